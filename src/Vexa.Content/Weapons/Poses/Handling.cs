namespace Brontel.Vexa.Content;

/// <summary>Works out a weapon's hand poses and clips from the points on its model.</summary>
public static class Handling
{
    public static void Fit(WeaponController weapon, WeaponPoints points)
    {
    }
}
