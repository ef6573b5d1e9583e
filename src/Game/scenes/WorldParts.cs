using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>What every day scene's builder places in the world alike: a picture at its depth and drawing order, its sound, its tap area.</summary>
internal static class WorldParts
{
    /// <summary>A picture at (x, y) and depth z (lower is nearer), drawn in <paramref name="order"/> among its layer.</summary>
    internal static GameObject World(string name, string key, float x, float y, float z, int order)
    {
        var o = new GameObject(name) { localPosition = new Vector3(x, y, z) };
        var sr = o.AddComponent<SpriteRenderer>();
        sr.SetSprite(key);
        sr.sortingOrder = order;
        return o;
    }

    /// <summary>A sound source on the object with the clip of <paramref name="path"/>.</summary>
    internal static AudioSource Sound(GameObject o, string path)
    {
        var s = o.AddComponent<AudioSource>();
        s.clip = Resources.LoadClip(path);
        return s;
    }

    /// <summary>A tap area on the object: its picture's bounds, or the given size and offset (world units).</summary>
    internal static TapArea Tappable(GameObject o, float w = 0, float h = 0, float ox = 0, float oy = 0)
    {
        var t = o.AddComponent<TapArea>();
        if (w > 0) t.size = new Vector2(w, h);
        t.offset = new Vector2(ox, oy);
        return t;
    }
}
