using System.Collections;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// The ice cream truck's customer line: which characters may come today, the arrivals scheduled by
/// popularity, each customer's place in line, and the removal one second after a customer leaves.
/// Sits on the object named "CustomerSpawn".
/// </summary>
public sealed class CustomersSpawner : Component
{
    public static int maxNumOfCustomers = 5;

    /// <summary>Arrival times in seconds by popularity 0, 1, 2 and 3 (and any other value).</summary>
    public static readonly float[][] schedules =
    [
        [0, 7, 13, 19, 25, 31, 37, 43, 50],
        [0, 5, 10, 15, 20, 26, 30, 36, 40, 45, 52],
        [0, 4, 9, 13, 18, 22, 27, 31, 36, 40, 45, 49, 53],
        [0, 4, 8, 12, 16, 19, 22, 25, 28, 32, 36, 39, 42, 46, 52],
    ];

    /// <summary>The day from which each character comes (and on which it is sent first).</summary>
    public static readonly int[] introductionDays = [0, 1, 13, 24, 33, 46, 63];

    public int numOfCustomers;
    public List<GameObject> allCustomers = [];
    public GlobalVariable? global;
    public GameObject? ghostCustomer;
    public System.Numerics.Vector3 spawnPos = new(16.42f, 1.5f, 0);
    public List<GameObject> availableCustomers = [];

    public static float[] ScheduleFor(int popularity) => popularity is >= 0 and <= 2 ? schedules[popularity] : schedules[3];

    /// <summary>Runs when the day scene starts: today's characters and arrivals.</summary>
    public override void Start()
    {
        availableCustomers.Clear();
        if (allCustomers.Count > 0) availableCustomers.Add(allCustomers[0]);
        for (int k = 1; k < introductionDays.Length && k < allCustomers.Count; k++)
        {
            if (SaveState.daysPlayed < introductionDays[k]) break;
            availableCustomers.Add(allCustomers[k]);
        }
        numOfCustomers = 0;
        foreach (var t in ScheduleFor(SaveState.popularity)) Invoke(nameof(spawnCustomer), t);
        GlobalVariable.customerToday = 0;
    }

    public void spawnCustomer()
    {
        if (numOfCustomers >= maxNumOfCustomers || global == null || availableCustomers.Count == 0) return;
        int r = Rng.Range(0, availableCustomers.Count);
        var template = availableCustomers[r];
        if (numOfCustomers == 0)
        {
            int k = Array.IndexOf(introductionDays, SaveState.daysPlayed);
            if (k >= 1 && k < availableCustomers.Count) template = availableCustomers[k];
        }
        if ((SaveState.daysPlayed == 59 || SaveState.defaultTheme == 10) && ghostCustomer != null) template = ghostCustomer;
        var customer = Instantiate(template, spawnPos);
        customer.GetComponent<MoveCustomer>()!.index = numOfCustomers;
        numOfCustomers++;
        global.allCustomers.Add(customer);
    }

    /// <summary>The customer at that place leaves, happy (served) or sad (out of patience).</summary>
    public void fullfillOneCustomer(int index, bool isHappy)
    {
        if (global == null || index < 0 || index >= global.allCustomers.Count) return;
        if (isHappy) GlobalVariable.customerToday++;
        var customer = global.allCustomers[index];
        var move = customer.GetComponent<MoveCustomer>()!;
        if (isHappy) move.showHappyCustomer();
        else
        {
            move.showSadCustomer();
            global.allOrders.RemoveAll(o => o.customer == customer);
        }
        move.fullfilled = true;
        StartCoroutine(destroyOneCustomer(customer, 1));
    }

    private IEnumerator destroyOneCustomer(GameObject customer, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (global == null) yield break;
        int p = global.allCustomers.IndexOf(customer);
        if (p < 0) yield break;
        numOfCustomers--;
        Destroy(customer);
        for (int i = p + 1; i < global.allCustomers.Count; i++)
            global.allCustomers[i].GetComponent<MoveCustomer>()!.index--;
        global.allCustomers.RemoveAt(p);
    }

    /// <summary>End of the day: everyone goes at once.</summary>
    public void resetCustomers()
    {
        numOfCustomers = 0;
        if (global == null) return;
        foreach (var c in global.allCustomers) Destroy(c);
        global.allCustomers = [];
        global.allOrders = [];
    }
}
