namespace Dynasty;

public partial class person
{
    /// <summary>Changes prestige; the setter marks the person for the next save.</summary>
    internal void addpre(float d) => pre += d;

    // The treasury is the controller's; without one (headless) the store is written directly.
    private static void addmoney(int amount)
    {
        if (dns.root0 != null) dns.root0.money += amount;
        else dns.ints["money"] += amount;
    }
}
