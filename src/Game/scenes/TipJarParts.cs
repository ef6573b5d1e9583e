using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Service;
using static TreatTrucks.Scenes.WorldParts;

namespace TreatTrucks.Scenes;

/// <summary>
/// The tip jar of either truck: its six fill pictures, its two sounds, the day's counter it pays
/// into, and the "+N" label over it, placed as a child so it goes wherever the jar goes.
/// </summary>
internal static class TipJarParts
{
    private static readonly Vector2 s_labelSize = new(4, 1.4f);
    private const float LabelFontSize = 1.1f;

    /// <summary>A jar named <paramref name="name"/> at <paramref name="place"/>, hidden until the truck shows it.</summary>
    /// <param name="labelOffset">Where the "+N" label sits, from the jar.</param>
    public static TJar Build<TJar>(string name, Vector3 place, Vector3 labelOffset, Label coins) where TJar : TipJarBase, new()
    {
        var o = World(name, "props/tipjar0", place.X, place.Y, place.Z, 22);
        Tappable(o);
        var jar = o.AddComponent<TJar>();
        for (int i = 0; i < jar.tipjars.Length; i++) jar.tipjars[i] = SpriteLibrary.Get($"props/tipjar{i}");
        jar.collect = Resources.LoadClip("Sfx/TipJarCollect");
        jar.full = Resources.LoadClip("Sfx/TipJarFull");
        jar.ScoreDisplay = coins;
        o.AddComponent<AudioSource>();
        var label = new GameObject("TipjarCoinDisplay", o) { localPosition = labelOffset };
        var l = label.AddComponent<Label>();
        l.size = s_labelSize;
        l.fontSize = LabelFontSize;
        l.color = Ui.Cream;
        l.outlineColor = Ui.Ink;
        jar.TipjarCoinDisplay = l;
        o.SetActive(false);
        return jar;
    }
}
