/*
 * Brings up the game's content catalogue in a test runtime and fails on unset fields, dangling
 * references and logged warnings. One test goes through the recipes without loading a scene. The
 * other starts a scene, in a match room if a match map bears its name and alone otherwise, runs
 * it, and then walks its roots. Both gather into a ReferenceCheck and end in AssertFaultless.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class GameContentTests
{
    private static readonly RuntimeOptions Options = new() { Catalogue = GameContent.Catalogue };

    public static TheoryData<string> Scenes => [.. GameContent.Catalogue.Scenes.Select(scene => scene.Name)];

    [Fact]
    public void Every_asset_can_be_made_under_its_own_name_and_no_template_dangles()
    {
        using var game = new TestGame(Options);
        var check = new ReferenceCheck();
        Assert.Distinct(GameContent.Catalogue.Recipes.Select(recipe => recipe.Name));

        // Recipes differ in the type of asset they make, so the value is read through dynamic.
        // Reading it makes the asset, so a recipe that throws fails the test even when it yields
        // no template.
        foreach (dynamic recipe in GameContent.Catalogue.Recipes)
            if (recipe.Value is Template template) check.Check(template.Root);
        AssertFaultless(check, game);
    }

    // An animator warns of each name that its graph lacks.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_runs_without_a_warning_or_a_dangling_reference(string scene)
    {
        using var network = new TestNetwork();
        var game = MatchMaps.All.FirstOrDefault(map => map.Name == scene) is { } map
            ? StartInARoom(network, map)
            : StartAlone(network, scene);
        game.Run(3);

        var check = new ReferenceCheck();

        // The lobby's preview of a character is never set up, and gives up its camera.
        foreach (var root in Scene.Roots.Where(root => root.Get<Controller>() is not { isCharacterInLobby: true }))
            check.Check(root);
        Assert.Equal(scene, Scene.Name);
        AssertFaultless(check, game);
    }

    private static TestGame StartAlone(TestNetwork network, string scene)
    {
        var game = network.AddGame(Options);
        game.Load(scene);
        return game;
    }

    private static TestGame StartInARoom(TestNetwork network, MatchMap map)
    {
        var room = MatchRoom.Setup("Test", GameModes.Cooperation(), modeIndex: 0, MatchMaps.All.ToList().IndexOf(map));
        var game = network.AddPlayer(room, Options, entered: () =>
        {
            StoredSettings.Set(SettingKey.CharacterPrefabName, MatchCharacters.All[0].Name);
            MatchRoom.Enrol(Avatars.All[0].Name, loadout: "");
            Scene.Load(map.Name);
        });
        // Waits for both the round and the player; otherwise the scene would be checked before the
        // match had filled it.
        game.RunUntil(() => Scene.Find<RoomManager>() is { GameStarted: true, Player.Exists: true }, within: 60);
        return game;
    }

    private static void AssertFaultless(ReferenceCheck check, TestGame game)
    {
        // A warning repeated from frame to frame is listed once, and the joined list becomes the
        // failure message.
        string[] faults = [.. check.Faults, .. game.Log.Warnings.Distinct()];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }
}
