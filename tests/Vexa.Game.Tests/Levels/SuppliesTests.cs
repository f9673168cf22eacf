namespace Brontel.Vexa.Game.Tests;

public sealed class SuppliesTests
{
    [Fact]
    public void EveryWeaponIsInTheOutpostWithAmmunitionForIt()
    {
        using var play = new OutpostPlay();
        var weapons = Scene.Roots.SelectMany(root => root.AllInChildren<WeaponController>(evenInactive: true)).ToArray();
        var attacks = weapons.SelectMany(weapon => weapon.Attacks)
            .Where(attack => attack.AttackType != WeaponsHelper.TypeOfAttack.Melee);
        var packs = Scene.All<PickupItem>().Where(item => item.type == PickupItem.TypeOfPickUp.Ammo);

        Assert.Equal(
            Armoury.All.Select(weapon => weapon.Name).ToHashSet(),
            weapons.Select(weapon => weapon.SceneObject.Name).ToHashSet());
        Assert.Equal(attacks.Select(attack => attack.ammoName).ToHashSet(), packs.Select(pack => pack.ammoName).ToHashSet());
    }

    [Fact]
    public void TheScopeOfTheSecondCharacterShowsAPictureOnceHeTakesOver()
    {
        using var play = new OutpostPlay();

        play.SwitchCharacter();

        Assert.True(play.Rig.AimCamera!.IsRunning);
        Assert.Same(play.Rig.AimCamera.Target, play.Player.HeldWeapon!.ScopeScreen!.Get<MeshView>()!.Material!.Texture);
    }

    [Fact]
    public void ItemsStayWhereTheyAreLaidAndHaveIdsOfTheirOwn()
    {
        Dictionary<PickupItem, Vector3> laid = [];
        using var play = new OutpostPlay(() => laid = Scene.Roots.Select(root => root.Get<PickupItem>()).OfType<PickupItem>()
            .ToDictionary(item => item, item => item.Transform.Position));
        play.Game.Run(5);

        Assert.NotEmpty(laid);
        Assert.Distinct(laid.Keys.Select(item => item.pickUpId));
        Assert.All(laid, item =>
            Assert.True(Vector3.Distance(item.Key.Transform.Position, item.Value) < 0.05f, item.Key.pickUpId));
    }
}
