using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>Finding the scene's first active object of a name, as the scripted player and the rules do every frame.</summary>
public sealed class FindByNameTests
{
    private readonly HeadlessHost _host = new(() => SceneManager.Register("Empty", () => { }));

    [Fact]
    public void The_first_active_object_of_a_name_in_creation_order_is_found_through_renames_hides_and_destroys()
    {
        var other = new GameObject("Tub");
        var older = new GameObject("Bin");
        var newer = new GameObject("Bin");
        Assert.Same(older, GameObject.FindByName("Bin"));   // still in this frame's created list

        _host.Step();
        older.SetActive(false);
        Assert.Same(newer, GameObject.FindByName("Bin"));

        // An older object renamed to the name comes first again, by creation order.
        other.name = "Bin";
        Assert.Same(other, GameObject.FindByName("Bin"));
        Assert.Null(GameObject.FindByName("Tub"));
        other.name = "Tub";
        older.SetActive(true);
        Assert.Same(older, GameObject.FindByName("Bin"));
        Assert.Same(other, GameObject.FindByName("Tub"));

        // Pending destruction hides it at once; after the frame it is gone for good.
        GameObject.Destroy(older);
        Assert.Same(newer, GameObject.FindByName("Bin"));
        _host.Step();
        older.name = "Shelf";
        Assert.Null(GameObject.FindByName("Shelf"));

        // A child hidden with its parent is not found; a child made this frame is.
        var child = new GameObject("Lid", newer);
        Assert.Same(child, GameObject.FindByName("Lid"));
        newer.SetActive(false);
        Assert.Null(GameObject.FindByName("Lid"));
        Assert.Null(GameObject.FindByName("Bin"));
    }

    [Fact]
    public void Objects_of_an_unloaded_scene_are_no_longer_found()
    {
        _ = new GameObject("Stall");
        _host.Step();
        SceneManager.LoadScene("Empty");
        _host.Step();
        Assert.Null(GameObject.FindByName("Stall"));
    }
}
