/*
 * Plays two rooms of seeded random traffic and compares the resident's scene objects after each,
 * so whatever the first room leaves once is allowed but further growth is not.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class RandomMatchTests
{
    [Fact]
    public void Random_players_come_and_go_without_an_error_and_the_lobby_is_as_it_was()
    {
        using var marathon = new MatchMarathon(seed: 1);
        marathon.PlayNextRoom(seconds: 45);
        var before = new Census(marathon.Resident.Runtime);

        marathon.PlayNextRoom(seconds: 65);

        Assert.NotEqual(0, marathon.MasterChanges);
        Assert.Empty(marathon.Warnings);
        Assert.Equal(before.SceneObjects, new Census(marathon.Resident.Runtime).SceneObjects);
    }
}
