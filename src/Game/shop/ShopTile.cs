using TreatTrucks.Platform;

namespace TreatTrucks.Shop;

/// <summary>The parts of one item's tile in the grid: its price label, its picture and the banner of a fully bought item.</summary>
public readonly record struct ShopTile(Label? price, Image? picture, GameObject? banner);
