using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Donut;

/// <summary>
/// A tapping board (donuts or mochi donuts): each tap shapes the dough one phase further; once it
/// is fully shaped the next tap sends it to the fryer in use. A better board skips phases; the
/// mochi board does nothing until the mochi donut is bought.
/// </summary>
public sealed class TapDough : Component
{
    public Sprite?[] donuts = new Sprite?[10];
    public Sprite?[] mochis = new Sprite?[10];
    public bool isDonut = true;
    public Fryer? fryer1;
    public Fryer? fryer2;
    public Fryer? fryer3;
    public AudioClip? success;
    public AudioClip? error;
    public GlobalVariablesDonut? global;
    private int phaseIndex;
    private SpriteRenderer? sr;
    private AudioSource? audioSrc;
    private int tapLevel;
    private readonly int[] level1 = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
    private readonly int[] level2 = [0, 2, 4, 6, 8, 9];
    private readonly int[] level3 = [5, 9];
    private int tapIndex;
    private int[] currentLevels = [];
    private bool readyToSend;

    /// <summary>The phase the next shaping tap shows, and whether the dough waits to be sent.</summary>
    public int nextPhase => phaseIndex;

    public bool shaped => readyToSend;

    /// <summary>Runs when the day scene starts: the board's level picks its phases.</summary>
    public override void Start()
    {
        sr = GetComponent<SpriteRenderer>();
        audioSrc = this.OwnSource();
        tapLevel = isDonut ? DonutLevels.donutBoard : DonutLevels.mochiBoard;
        currentLevels = tapLevel switch { 2 => level2, 3 => level3, _ => level1 };
        InitializeTapPhaseIndex();
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject()) return;
        if (!isDonut && DonutLevels.mochiBoard == 0)
        {
            RefusalCue.Show(this);
            return;
        }
        if (readyToSend)
        {
            readyToSend = false;
            SendToFryer();
            return;
        }
        audioSrc?.PlayClip(success);
        if (sr != null)
        {
            sr.enabled = true;
            var pictures = isDonut ? donuts : mochis;
            if (phaseIndex < pictures.Length) sr.sprite = pictures[phaseIndex];
        }
        if (phaseIndex == GlobalVariablesDonut.TAP_NUMBERS) readyToSend = true;
        else
        {
            tapIndex++;
            phaseIndex = currentLevels[tapIndex];
        }
    }

    private void SendToFryer()
    {
        var fryer = DonutLevels.fryer switch { 3 => fryer3, 2 => fryer2, _ => fryer1 };
        if (fryer != null && fryer.AddDough(isDonut))
        {
            InitializeTapPhaseIndex();
            if (sr != null) sr.enabled = false;
            return;
        }
        audioSrc?.PlayClip(error);
        RefusalCue.Show(this);
        readyToSend = true;
    }

    private void InitializeTapPhaseIndex()
    {
        tapIndex = 0;
        phaseIndex = currentLevels[0];
    }
}
