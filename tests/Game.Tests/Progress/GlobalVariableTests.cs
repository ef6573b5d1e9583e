/*
 * Checks that a day scene gets fresh order and customer lists at each load, and that both trucks'
 * global objects give the same answer on whether the pointer is over UI. The constructor registers
 * a MainScene builder and loads it; the builder puts the new components into _iceCream and _donut,
 * so each later load replaces what those fields hold.
 */
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Tests.Progress;

/// <summary>The day scene's "GlobalVariable" object: its shared lists and the question every station asks before a tap.</summary>
public sealed class GlobalVariableTests
{
    private readonly HeadlessHost _host;
    private GlobalVariable _iceCream = null!;
    private GlobalVariablesDonut _donut = null!;

    public GlobalVariableTests()
    {
        _host = new HeadlessHost(() => SceneManager.Register("MainScene", () =>
        {
            _iceCream = new GameObject("GlobalVariable").AddComponent<GlobalVariable>();
            _donut = new GameObject("GlobalVariablesDonut").AddComponent<GlobalVariablesDonut>();
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<Canvas>();
            // The square reaches 60 units from its centre at (860, 440): (910, 490), 50 off on
            // both axes, is inside, while (700, 440), 160 off in x, is outside.
            var pause = new GameObject("PauseButton", canvas) { localPosition = new Vector3(860, 440, 0) };
            pause.AddComponent<Image>().size = new Vector2(120, 120);
            pause.AddComponent<Button>();
        }));
        _host.Load("MainScene");
    }

    [Theory]
    [InlineData(860f, 440f, true)]
    [InlineData(910f, 490f, true)]
    [InlineData(700f, 440f, false)]
    [InlineData(0f, 0f, false)]
    public void The_pointer_is_over_the_UI_only_inside_a_UI_element(float x, float y, bool over)
    {
        Input.pointerPosition = new Vector2(x, y);
        Assert.Equal(over, _iceCream.IsPointerOverUIObject());
        Assert.Equal(over, _donut.IsPointerOverUIObject());
    }

    [Fact]
    public void Each_day_scene_starts_with_empty_lists_of_its_own()
    {
        var customer = new GameObject("Customer");
        _iceCream.allOrders.Add(new PendingOrder("Cone-Vanilla-", customer, PendingOrder.Left));
        _iceCream.allCustomers.Add(customer);
        _donut.allCustomers.Add(customer);
        // Kept aside because the next load overwrites _iceCream with the new scene's component.
        var yesterday = _iceCream;

        _host.Load("MainScene");

        Assert.NotSame(yesterday, _iceCream);
        Assert.Same(_iceCream, HeadlessHost.Find("GlobalVariable").GetComponent<GlobalVariable>());
        Assert.Empty(_iceCream.allOrders);
        Assert.Empty(_iceCream.allCustomers);
        Assert.Empty(_donut.allCustomers);
    }
}
