/*
 * Shared helpers for driving a shop scene in tests: start a host on prepared progress, read
 * labels, buy through the window and put SaveState into a wanted state. Open comes first, because
 * the other interface helpers look objects up in the loaded scene. Set and BuyUpTo change progress
 * directly, without clicks or payment, so they belong in the delegate given to Open if the shop is
 * to be built from their result.
 */
using System.Globalization;
using System.Reflection;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Shop;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Shop;

/// <summary>Opens a shop on a changed progress and reads its tiles and window.</summary>
internal static class ShopFixture
{
    public static HeadlessHost Open(string scene, Action? progress = null)
    {
        // The progress change goes in before the scene is loaded, so the tiles are first drawn
        // from the changed values.
        var host = DayHost.Start(progress: progress);
        host.Load(scene);
        return host;
    }

    public static string Text(string path)
    {
        // Splits at the first slash only: "Coins/Amount" finds Coins in the scene and then Amount
        // beneath it. Without a slash the label is read from the named object itself. A missing
        // object or label throws and fails the test.
        var parts = path.Split('/', 2);
        var o = HeadlessHost.Find(parts[0]);
        return (parts.Length > 1 ? o.Find(parts[1])! : o).GetComponent<Label>()!.text;
    }

    /// <summary>
    /// Does not check that the purchase went through. After a refusal the window is still open, so
    /// the caller must close it or press the buy button again.
    /// </summary>
    public static void Buy(HeadlessHost host, string tile)
    {
        host.Click(tile);
        host.Click("BuyButton");
    }

    /// <summary>The clip the shop's own sound source played last.</summary>
    public static string? LastSound() => HeadlessHost.Find("Canvas").GetComponent<AudioSource>()!.clip?.name;

    /// <summary>Sets progress fields by their names: "coffeeMachineLevel=1;hasDecorationDonut[6]=1".</summary>
    public static void Set(string assignments)
    {
        // An empty string sets nothing, which lets a test row mean "new game".
        foreach (var a in assignments.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, value) = (a.Split('=')[0], int.Parse(a.Split('=')[1], CultureInfo.InvariantCulture));
            int bracket = name.IndexOf('[', StringComparison.Ordinal);
            // Looks up public static fields by exact name, so a renamed SaveState field makes the
            // test throw rather than compile with an error.
            var field = typeof(SaveState).GetField(bracket < 0 ? name : name[..bracket], BindingFlags.Public | BindingFlags.Static)!;
            // For "hasDecorationDonut[6]=1" the field name is the part before the bracket and the
            // index is 6; the element is changed inside the existing array. For flags, 1 means
            // true and any other number false.
            if (bracket >= 0)
                ((bool[])field.GetValue(null)!)[int.Parse(name[(bracket + 1)..^1], CultureInfo.InvariantCulture)] = value == 1;
            else if (field.FieldType == typeof(bool)) field.SetValue(null, value == 1);
            else field.SetValue(null, value);
        }
    }

    /// <summary>Raises a shop's items, in catalogue order, until <paramref name="count"/> purchases are made.</summary>
    public static void BuyUpTo(ShopCatalogue catalogue, int count)
    {
        // If the catalogue holds fewer open purchases than asked for, the loop ends quietly with
        // everything at its top level.
        foreach (var item in catalogue.items)
        {
            while (count > 0 && item.level.Get() < item.top)
            {
                // A level below the starting one is first lifted to it without being counted, so
                // the number of purchases stays right. An item starting at 1 with top 3 uses up
                // two.
                if (item.level.Get() < item.first) item.level.Set(item.first);
                item.level.Set(item.level.Get() + 1);
                count--;
            }
        }
    }
}
