using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Shop;

using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>Builds "DonutShop": the donut truck's upgrade shop, its 23 grid entries, the upgrade window and the shopkeeper.</summary>
internal static class DonutShopSceneBuilder
{
    public const string Name = SceneNames.DonutShop;

    /// <summary>The pictures of each of the shop's picture lists, by position.</summary>
    private static readonly (string list, string[] keys)[] s_pictures =
    [
        ("Sprites_matcha_sauces", ["donut/donut_matcha1", "donut/donut_matcha2", "donut/donut_matcha3"]),
        ("Sprites_strawberry_sauces", ["donut/donut_strawberry1", "donut/donut_strawberry2", "donut/donut_strawberry3"]),
        ("Sprites_donut_tapping_boards", ["donut/board_donut1", "donut/board_donut2", "donut/board_donut3"]),
        ("Sprites_mochi_tapping_boards", ["donut/board_mochi1", "donut/board_mochi2", "donut/board_mochi3"]),
        ("Sprites_dressing", ["donut/dressing1", "donut/dressing2"]),
        ("Sprites_sprinkles", ["donut/sprinkles1", "donut/sprinkles2"]),
        ("Sprites_coffee_machines", ["donut/coffee_machine", "donut/coffee_machine_double"]),
        ("Sprites_coffee_mugs", ["donut/shop_cup1", "donut/shop_cup2", "donut/shop_cup3"]),
        ("Sprites_coffee_cream", ["donut/coffee_cream"]),
        ("Sprites_fryer", ["donut/fryer1", "donut/fryer2", "donut/fryer3"]),
        ("Sprites_shelf", ["donut/shop_shelf"]),
        ("Sprites_Decoration", [.. Enumerable.Range(0, 12).Select(i => $"donut/decoration{i}")]),
    ];

    public static void Build()
    {
        var (canvas, shop) = ShopSceneBuilder.Frame<DonutShopCanvas>("#f7a1b5", "donutshop/background", "donutshop.title");
        Lists(shop);
        Grid(canvas, shop);
        ShopSceneBuilder.Owner(canvas, shop);
        ShopSceneBuilder.Window(canvas, shop);
    }

    private static void Lists(DonutShopCanvas s)
    {
        foreach (var (list, keys) in s_pictures)
        {
            var pictures = (List<Sprite>)s.PictureList(list);
            pictures.AddRange(keys.Select(SpriteLibrary.Get));
        }
    }

    /// <summary>
    /// One grid entry per catalogue item, eight to a row: glazes, boards, toppings and coffee,
    /// then the cream, fryer and shelf with the first decorations, then the other decorations.
    /// </summary>
    private static void Grid(GameObject canvas, DonutShopCanvas s)
    {
        var grid = Ui.Node(canvas, "Tiles", -250, 50);
        var items = s.catalogue.items;
        var entries = new Dictionary<string, GameObject>();
        // The names on the tiles read as one set, at one size.
        var names = new TextSizeGroup();
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var entry = Entry(grid, item, i, s, names);
            entries[item.tile] = entry;
            if (item.decoration >= 0) s.Decorations.Add(entry);
        }
        (s.MatchaSauce, s.StrawberrySauce, s.DonutTappingBoard, s.MochiTappingBoard, s.Dressing, s.Sprinkles) =
            (entries["MatchaSauce"], entries["StrawberrySauce"], entries["DonutTappingBoard"], entries["MochiTappingBoard"], entries["Dressing"], entries["Sprinkles"]);
        (s.Coffee, s.CoffeeMug, s.CoffeeCream, s.Fryer, s.Shelf) =
            (entries["Coffee"], entries["CoffeeMug"], entries["CoffeeCream"], entries["Fryer"], entries["Shelf"]);
    }

    /// <summary>
    /// A tile: its frame is the button ("…Tile"); the grid entry on it carries the item's picture
    /// as its own image, the label "price" on the price plate and the "banner" on the corner.
    /// </summary>
    private const float CaptionSize = 27;

    private static GameObject Entry(GameObject grid, ShopItem item, int slot, DonutShopCanvas s, TextSizeGroup names)
    {
        const float w = 166, h = 200, gap = 10;
        int col = slot % 8, row = slot / 8;
        float x = (col - 3.5f) * (w + gap), y = (1 - row) * (h + gap);
        var tile = Ui.Button(grid, item.tile + "Tile", "donutshop/tile", x, y, () => { s.OnClickButtonSoundEffect(); s.ShowUpgradeWindow(item); }, w);
        tile.GetComponent<Image>()!.size = new Vector2(w, h);
        // The picture sits low enough to leave two lines for a long name above it.
        var entry = Ui.Node(tile.gameObject, item.tile, 0, -12);
        var picture = entry.AddComponent<Image>();
        picture.size = new Vector2(96, 96);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        // Entries whose picture does not follow the level keep the item's window picture.
        picture.sprite = s.PictureList(item.pictures).ElementAtOrDefault(item.steps[0].left);
        // The bought rosette sits on the picture's lower corner, clear of the name above.
        var banner = Ui.Picture(entry, "banner", "shop/bought_badge", 40, -22, 54).gameObject;
        banner.SetActive(false);
        Ui.Text(entry, "price", "", 0, -h / 2 + 39, w - 30, 38, 30, Ui.Cream, outline: Ui.Ink);
        // A name of one line sits on the tile's frosting; a long one goes on to a second line below it.
        var caption = Ui.Text(tile.gameObject, "Caption", item.caption, 0, h / 2 - 37, w - 14, 56, CaptionSize, outline: Ui.Cream);
        caption.verticalAlignment = VerticalAlign.Top;
        caption.sizeGroup = names;
        return entry;
    }
}
