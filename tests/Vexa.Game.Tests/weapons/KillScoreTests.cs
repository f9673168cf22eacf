/*
 * Plays two-player free-for-all rounds in which a bullet or a blast kills, then reads scores and
 * deaths from each player's own record. The hit is set up on one player's side, and the match has
 * to run on before the other side's record shows the result.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class KillScoreTests
{
    /// <summary>
    /// Health of 10.4 is the telling case, as 10.5 would kill but 10 leaves 0.4. At 100 only the
    /// one-shot rule can kill.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(10.4f, false, false)]
    [InlineData(100, true, true)]
    public void A_bullet_scores_only_if_the_damage_that_is_dealt_kills(float health, bool oneShot, bool kills)
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.FreeForAll)), players: 2).IntoRound();
        // The bullet hits the shooter's copy of the victim, while the death is read from the
        // victim's own seat.
        var (victim, shooter) = (play[0].CopyOf(play.Seats[1]), play[0].Character);
        var (weapon, chest) = (shooter.HeldWeapon!, victim.BodyParts[1]!);

        // The product is 10.5, of which 10 is dealt.
        (weapon.ActiveAttack.weapon_damage, chest.Get<BodyPartCollider>()!.damageMultiplayer) = (7, 1.5f);
        (victim.PlayerHealth, shooter.oneShotOneKill) = (health, oneShot);
        WeaponsHelper.CheckBulletRaycast(new Hit(chest.Get<Collider>(), chest.Position, Vector3.Up, 1), weapon);
        play.Run(1);

        Assert.Equal(kills ? MatchPlay.KillScore : 0, play[0].Self.Score);
        Assert.Equal(kills ? 1 : 0, play[1].Self.Deaths);
    }

    [Fact]
    public void A_grenade_that_kills_its_thrower_and_an_opponent_scores_once()
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.FreeForAll)), players: 2).IntoRound();
        var place = play[0].Character.Transform.Position;
        StoredSettings.Set(SettingKey.ExplosionKill, 70);
        play[1].Character.Transform.Position = place + Vector3.Right * 1.5f;
        play.Run(2);

        var grenade = new FlyingProjectile { Owner = play[0].Character, damage = 500, explosion = Effects.Explosion };
        new SceneObject("Grenade") { Transform = { Position = place + Vector3.Up } }.Add(grenade).Explosion();
        play.Run(1);

        // A score of 140 would mean that the thrower was paid for his own death too.
        Assert.Equal((70, 1, 1), (play[0].Self.Score, play[0].Self.Deaths, play[1].Self.Deaths));
    }
}
