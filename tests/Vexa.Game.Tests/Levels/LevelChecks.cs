namespace Brontel.Vexa.Game.Tests;

/// <summary>What every level must bear out, asked of the one that is loaded.</summary>
internal static class LevelChecks
{
    public static bool HasRoom(Vector3 center, float radius) => Physics.AllInSphere(center, radius).All(met => met.Trigger);

    public static void AssertWalledIn(float halfSize)
    {
        for (var yaw = 0; yaw < 360; yaw += 5)
            Assert.True(Physics.CastRay(Vector3.Up * 30, Vector3.FromYaw(yaw), out _, halfSize * 1.5f));
    }
}
