/*
 * Writes awkward keys to a file in a temporary directory and reads them back through a second
 * store, so the values must have gone through the file.
 */
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

public class StoreKeyTests
{
    [Fact]
    public void Keys_with_quotes_backslashes_and_control_characters_survive_a_save()
    {
        var dir = Directory.CreateTempSubdirectory();
        try
        {
            var path = Path.Combine(dir.FullName, "progress.json");
            var store = new FileIntStore(path);
            string[] keys = ["Plain", "with \"quote\"", "back\\slash", "new\nline", "tab\tand é"];
            // Values run from 1 to 5, so the default of -1 can only mean a lost key.
            for (int i = 0; i < keys.Length; i++) store.SetInt(keys[i], i + 1);
            store.Save();
            var again = new FileIntStore(path);
            for (int i = 0; i < keys.Length; i++) Assert.Equal(i + 1, again.GetInt(keys[i], -1));
            Assert.Null(again.setAside);
        }
        finally
        {
            dir.Delete(true);
        }
    }
}
