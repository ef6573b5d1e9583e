using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>Gives a station of either truck its refusal cue, the "no" badge over the middle of what a player taps.</summary>
internal static class StationRefusal
{
    /// <summary>
    /// The cue on <paramref name="station"/>; <paramref name="picture"/> is what wobbles (none where
    /// neighbours share one picture: then only the badge shows).
    /// </summary>
    public static RefusalCue Add(GameObject station, SpriteRenderer? picture)
    {
        var cue = station.AddComponent<RefusalCue>();
        cue.picture = picture;
        cue.markSprite = SpriteLibrary.Get("truck/refuse_mark");
        cue.markOffset = Middle(station);
        return cue;
    }

    /// <summary>The middle of the station's tap area (or its picture) from its position, at scale 1.</summary>
    private static Vector2 Middle(GameObject station)
    {
        var area = station.GetComponent<TapArea>();
        if (area != null && area.size != Vector2.Zero) return area.offset;
        var sprite = station.GetComponent<SpriteRenderer>()?.sprite;
        if (sprite == null) return Vector2.Zero;
        return new Vector2((0.5f - sprite.pivotX) * sprite.width, (0.5f - sprite.pivotY) * sprite.height);
    }
}
