using TreatTrucks.Calendar;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Dev.Mix;

/// <summary>
/// Opens every screen of the game headless and notes what its music and ambience sources play
/// and at which volume, after the scene's own rules have set them (themes, events, the rain's
/// quieter level, the fades in): the mix as a player hears it with every slider at 100 %.
/// </summary>
public static class MixSurvey
{
    /// <summary>What each screen plays: both start screens, the trucks screen from each truck, both
    /// shops, the calendar, an ordinary day of each truck and every event day (of both trucks
    /// unless <paramref name="eventsOnBothTrucks"/> is off, then of the ice cream truck).</summary>
    public static List<MixEntry> Screens(Action register, bool eventsOnBothTrucks = true)
    {
        var host = new HeadlessHost(register, seed: 1);
        var found = new List<MixEntry>();
        void Open(string label, string scene, int truck, int daysPlayed)
        {
            SaveState.ResetToDefaults();
            SaveState.hasDonutTruck = true;
            SaveState.currentTruck = truck;
            SaveState.daysPlayed = daysPlayed;
            host.Load(scene);
            // Long enough for every fade-in to reach its volume.
            host.Advance(4);
            foreach (var source in HeadlessHost.FindAll<AudioSource>())
            {
                if (source.clip == null || source.gameObject.destroyed) continue;
                bool tune = source.clip.name.StartsWith("Music/", StringComparison.Ordinal);
                if (!tune && source.group == SoundGroup.Effects) continue;
                found.Add(new MixEntry(label, source.group, source.clip.name, source.volume));
            }
        }
        Open("start screen", SceneNames.StartScene, 0, 1);
        Open("donut start screen", SceneNames.DonutStart, 1, 1);
        Open("trucks screen", SceneNames.Trucks, 0, 1);
        Open("trucks screen (donut)", SceneNames.Trucks, 1, 1);
        Open("shop", SceneNames.ShopScene, 0, 1);
        Open("donut shop", SceneNames.DonutShop, 1, 1);
        Open("calendar", SceneNames.Calendar, 0, 1);
        Open("ice cream day", SceneNames.MainScene, 0, 1);
        Open("donut day", SceneNames.DonutMain, 1, 1);
        foreach (var e in SpecialEvents.all)
        {
            Open(e.name, SceneNames.MainScene, 0, e.dayOfYear);
            if (eventsOnBothTrucks) Open(e.name + " (donut)", SceneNames.DonutMain, 1, e.dayOfYear);
        }
        return found;
    }
}
