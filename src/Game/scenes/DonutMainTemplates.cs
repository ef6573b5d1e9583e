using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Scenes.MainSceneTemplates;

namespace TreatTrucks.Scenes;

/// <summary>
/// The donut day's food templates, named as the order codes name them ("donut-matcha", "dressings",
/// "coffee-cream"), and the bubbles; the glaze and cup looks are set by the fit-out each day.
/// </summary>
internal sealed class DonutMainTemplates
{
    public GameObject donutMatcha = null!, donutStrawberry = null!, mochiMatcha = null!, mochiStrawberry = null!;
    public GameObject dressings = null!, sprinkles = null!, coffee = null!, coffeeCream = null!;
    public GameObject donutToPlate = null!, mochiToPlate = null!, donutOnShelf = null!, mochiOnShelf = null!;

    public static DonutMainTemplates Build(GlobalVariablesDonut global)
    {
        var f = new DonutMainTemplates
        {
            donutMatcha = Picture("donut-matcha", "donut/donut_matcha1", FoodOrder),
            donutStrawberry = Picture("donut-strawberry", "donut/donut_strawberry1", FoodOrder),
            mochiMatcha = Picture("mochi-matcha", "donut/mochi_matcha1", FoodOrder),
            mochiStrawberry = Picture("mochi-strawberry", "donut/mochi_strawberry1", FoodOrder),
            dressings = Picture("dressings", "donut/topping_dressings", FoodOrder + 1),
            sprinkles = Picture("sprinkles", "donut/topping_sprinkles", FoodOrder + 2),
            coffee = Drink("coffee", "donut/coffee"),
            coffeeCream = Drink("coffee-cream", "donut/coffee_cream"),
            donutToPlate = Picture("DoughToPlate", "donut/fried_donut", FoodOrder),
            mochiToPlate = Picture("MochiToPlate", "donut/fried_mochi", FoodOrder),
            donutOnShelf = Picture("DonutOnShelf", "donut/shelf_donut", 21),
            mochiOnShelf = Picture("MochiOnShelf", "donut/shelf_mochi", 21),
        };
        global.availableFlavors = [f.donutMatcha, f.donutStrawberry, f.mochiMatcha, f.mochiStrawberry];
        global.availableToppings = [f.dressings, f.sprinkles];
        global.availableDrinks = [f.coffee, f.coffeeCream];
        // White bubbles only: a strawberry glaze on a pink bubble, or a matcha one on a mint bubble, would not read at a glance.
        global.bubbles.Add(Picture("Bubble", "ui/bubble_white", BubbleOrder));
        global.bubbles_wide.Add(Picture("BubbleWide", "ui/bubble_wide_white", BubbleOrder));
        return f;
    }

    /// <summary>A cup as customers order it, with its child "upgrade" that carries the cup level's pattern.</summary>
    private static GameObject Drink(string name, string key)
    {
        var t = Picture(name, key, FoodOrder);
        var pattern = new GameObject("upgrade", t) { localPosition = new Vector3(0, 0, -0.01f) };
        pattern.AddComponent<SpriteRenderer>().sortingOrder = FoodOrder + 1;
        return t;
    }
}
