namespace Brontel.Vexa.Rooms;

/// <summary>An amount that refills at a steady rate, up to a burst.</summary>
internal sealed class Allowance(double perSecond, double burst)
{
    private double spent, spentAt;

    public bool Has(double amount, double now) => SpentAt(now) + amount <= burst;

    public bool TrySpend(double amount, double now)
    {
        if (!Has(amount, now)) return false;
        (spent, spentAt) = (SpentAt(now) + amount, now);
        return true;
    }

    private double SpentAt(double now) => Math.Max(0, spent - (now - spentAt) * perSecond);
}
