using System.Collections;
using System.Globalization;
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// What the tip jar of either truck does: one tip per fully served customer, five at most (then it
/// shakes and sounds); a tap, or the end of the day, pays the tips into the day's money. The
/// truck's jar says how much a tip is worth and whose day's money it pays into.
/// </summary>
public abstract class TipJarBase : Component
{
    public Sprite?[] tipjars = new Sprite?[6];
    public Label? TipjarCoinDisplay;
    public Label? ScoreDisplay;
    public AudioClip? collect;
    public AudioClip? full;
    public SpriteRenderer? sr;
    public int tipjar_level;
    public int tipjar_maxlevel = 5;
    public bool shaking;
    public AudioSource? audiosrc;
    public Vector3 originalPos;
    public Vector3 positionChange = new(0, 0.15f, 0);
    public bool moveLeft = true;

    /// <summary>Coins per tip at this truck.</summary>
    protected abstract int tipPerOrder { get; }

    /// <summary>Adds the amount to the truck's day's money and returns the new day's money.</summary>
    protected abstract int PayIntoDay(int amount);

    /// <summary>Whether the pointer is over a screen element (a tap there is not for the jar).</summary>
    protected abstract bool PointerOverUI();

    public override void Start()
    {
        sr = GetComponent<SpriteRenderer>();
        audiosrc = this.OwnSource();
        originalPos = gameObject.position;
    }

    public override void Update()
    {
        if (shaking)
            moveLeft = Utilities.ShakeAround(gameObject, originalPos, moveLeft);
    }

    public void FillTipJar()
    {
        if (tipjar_level >= tipjar_maxlevel) return;
        tipjar_level++;
        ShowLevel();
        if (tipjar_level == tipjar_maxlevel)
        {
            StartCoroutine(Shake());
            audiosrc?.PlayClip(full);
        }
    }

    private IEnumerator Shake()
    {
        originalPos = gameObject.position;
        shaking = true;
        yield return new WaitForSeconds(0.5f);
        shaking = false;
        gameObject.position = originalPos;
    }

    public override void OnTap()
    {
        if (PointerOverUI()) return;
        gameObject.position += positionChange;
        EmptyTipJar();
        Invoke(nameof(AfterClick), 0.2f);
    }

    public void AfterClick() => gameObject.position -= positionChange;

    public void EmptyTipJar()
    {
        if (tipjar_level == 0) return;
        audiosrc?.PlayClip(collect);
        int amount = tipjar_level * tipPerOrder;
        if (TipjarCoinDisplay != null) TipjarCoinDisplay.text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        Invoke(nameof(RemoveCoinDisplay), 0.5f);
        int money = PayIntoDay(amount);
        if (ScoreDisplay != null) ScoreDisplay.text = money.ToString(CultureInfo.InvariantCulture);
        tipjar_level = 0;
        ShowLevel();
    }

    public void RemoveCoinDisplay()
    {
        if (TipjarCoinDisplay != null) TipjarCoinDisplay.text = "";
    }

    private void ShowLevel()
    {
        if (sr != null && tipjar_level < tipjars.Length && tipjars[tipjar_level] != null) sr.sprite = tipjars[tipjar_level];
    }
}
