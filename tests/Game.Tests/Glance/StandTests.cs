/*
 * Builds each possible ice cream on the workstation and checks that no part of it is drawn above
 * the top edge of the counter. Codes from Drawn.IceCreams are split into parts and replayed as
 * calls on the station, then one step draws the frame to be measured.
 */
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Service;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Glance;

/// <summary>What the player builds on the workstation stays on the counter, below the customers.</summary>
public class StandTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_ice_cream_on_the_stand_stays_below_the_serving_ledge(int level)
    {
        var host = OpenDay(progress: () => Drawn.FullTruck(level));
        Time.timeScale = 0;
        // Customers have to go because the food in their bubbles would be picked up as food too,
        // above the ledge.
        foreach (var c in HeadlessHost.FindAll<MoveCustomer>()) GameObject.Destroy(c.gameObject);
        host.collectDrawing = true;
        host.Step();
        float ledge = Drawn.Pictures(host, k => k == "truck/counter").Single().box.max.Y;
        var ws = Station;
        var cone = HeadlessHost.Find<ConeStack>().coneObj!;
        var bowl = HeadlessHost.Find<BowlStack>().coneObj!;
        // Keyed by object name, so that a code part such as "Vanilla2" finds its flavour directly.
        var flavours = HeadlessHost.FindAll<iceCreamBall>().SelectMany(t => t.Flavors).ToDictionary(f => f.name);

        foreach (var code in Drawn.IceCreams(level))
        {
            // The stand must be empty first, or the parts would be added to the previous ice
            // cream.
            ws.DestroyIcecreamInWork();
            foreach (var part in code.Split('-', StringSplitOptions.RemoveEmptyEntries))
            {
                switch (part)
                {
                    case "Cone": ws.addCone(cone); break;
                    case "Bowl": ws.addCone(bowl); break;
                    case "Pocky": ws.addToppingPocky(); break;
                    case "Cherry": ws.addToppingCherry(); break;
                    case "Wafer": ws.addToppingWafer(); break;
                    default: ws.addOneBall(flavours[part]); break;
                }
            }
            // Proves that each part was accepted before measuring, since a stack with a missing
            // scoop would be lower and could pass unnoticed.
            Assert.Equal(code, ws.HandOverCode());
            host.Step();
            var made = Drawn.Pictures(host, Drawn.IsFood);
            Assert.NotEmpty(made);
            foreach (var (key, box) in made)
                Assert.True(box.max.Y <= ledge, $"{code}: {key} reaches {box.max.Y:0.00}, over the ledge at {ledge:0.00}");
        }
    }
}
