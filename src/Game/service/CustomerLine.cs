using System.Collections;
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// What the customer line of either truck does: which characters may come today, the arrivals
/// scheduled by the truck's popularity, each customer's place in line, the removal one second
/// after a customer leaves, and the end of the day. Sits on the object named "CustomerSpawn";
/// the truck's line says which schedule, counters and shared lists are its own.
/// </summary>
public abstract class CustomerLine : Component
{
    public static int maxNumOfCustomers = 5;

    /// <summary>The day from which each character comes (and on which it is sent first).</summary>
    public static readonly int[] introductionDays = [0, 1, 13, 24, 33, 46, 63];

    public int numOfCustomers;
    public List<GameObject> allCustomers = [];
    public GameObject? ghostCustomer;
    public Vector3 spawnPos = new(16.42f, 1.5f, 0);
    public List<GameObject> availableCustomers = [];

    /// <summary>Today's arrival times, from the truck's popularity.</summary>
    protected abstract float[] schedule { get; }

    /// <summary>The day's line and pending orders (null before the constants object is wired).</summary>
    protected abstract List<GameObject>? line { get; }

    protected abstract List<PendingOrder>? orders { get; }

    /// <summary>Replaces the line and the pending orders with new empty lists.</summary>
    protected abstract void ClearLists();

    /// <summary>The truck's count of today's happy customers: reset when the line starts, raised per happy departure.</summary>
    protected abstract int customerToday { get; set; }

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
        foreach (var t in schedule) Invoke(nameof(spawnCustomer), t);
        customerToday = 0;
    }

    public void spawnCustomer()
    {
        var customers = line;
        if (numOfCustomers >= maxNumOfCustomers || customers == null || availableCustomers.Count == 0) return;
        int r = Rng.Range(0, availableCustomers.Count);
        var template = availableCustomers[r];
        if (numOfCustomers == 0)
        {
            int k = Array.IndexOf(introductionDays, SaveState.daysPlayed);
            if (k >= 1 && k < availableCustomers.Count) template = availableCustomers[k];
        }
        if ((SaveState.daysPlayed == 59 || SaveState.defaultTheme == 10) && ghostCustomer != null) template = ghostCustomer;
        var customer = Instantiate(template, spawnPos);
        customer.GetComponent<CustomerBase>()!.index = numOfCustomers;
        numOfCustomers++;
        customers.Add(customer);
    }

    /// <summary>The customer at that place leaves, happy (served) or sad (out of patience).</summary>
    public void fullfillOneCustomer(int index, bool isHappy)
    {
        var customers = line;
        if (customers == null || index < 0 || index >= customers.Count) return;
        if (isHappy) customerToday++;
        var customer = customers[index];
        var move = customer.GetComponent<CustomerBase>()!;
        if (isHappy) move.showHappyCustomer();
        else
        {
            move.showSadCustomer();
            orders?.RemoveAll(o => o.customer == customer);
        }
        move.fullfilled = true;
        StartCoroutine(destroyOneCustomer(customer, 1));
    }

    private IEnumerator destroyOneCustomer(GameObject customer, float delay)
    {
        yield return new WaitForSeconds(delay);
        var customers = line;
        if (customers == null) yield break;
        int p = customers.IndexOf(customer);
        if (p < 0) yield break;
        numOfCustomers--;
        Destroy(customer);
        for (int i = p + 1; i < customers.Count; i++)
            customers[i].GetComponent<CustomerBase>()!.index--;
        customers.RemoveAt(p);
    }

    /// <summary>End of the day: everyone goes at once.</summary>
    public void resetCustomers()
    {
        numOfCustomers = 0;
        var customers = line;
        if (customers == null) return;
        foreach (var c in customers) Destroy(c);
        ClearLists();
    }
}
