namespace Brontel.Vexa.Game.Testing;

/// <summary>One player's game, started in the real lobby. The maps are empty scenes unless the options say otherwise.</summary>
public sealed class LobbyVisit
{
    /// <param name="prepare">Runs before the lobby is loaded: the place to store settings.</param>
    public LobbyVisit(TestNetwork network, Action? prepare = null, RuntimeOptions? options = null)
    {
        Game = network.AddGame(options ?? Options);
        StoredSettings.Set(SettingKey.ShowMultiplayerMenu, 1);
        prepare?.Invoke();
        Game.Load(LobbyScene.Definition.Name);
    }

    public static RuntimeOptions Options { get; } = new()
    {
        Catalogue = new Catalogue
        {
            Scenes = [LobbyScene.Definition, .. MatchMaps.All.Select(map => new SceneDefinition(map.Name, () => { }))],
            Recipes = GameContent.Catalogue.Recipes,
        },
    };

    public TestGame Game { get; }

    public LobbyManager Lobby => Read(Scene.Find<LobbyManager>)!;

    public UIManager UI => Lobby.currentUIManager!;

    public UIManager.multiplayerGameLobby Menus => UI.MultiplayerGameLobby;

    public UIHelper.LobbyMainUI Main => Menus.MainMenu;

    public string Status => Main.ConnectionStatus!.Text;

    public UIPlaceholder[] RoomRows =>
        [.. Menus.AllRoomsMenu.scrollRect!.Content.Transform.Children.Select(row => row.Get<UIPlaceholder>()!)];

    /// <summary>Reads something from this player's side.</summary>
    public T Read<T>(Func<T> value)
    {
        Game.Runtime.MakeCurrent();
        return value();
    }

    public LobbyVisit Connected()
    {
        Game.RunUntil(() => Lobby.isConnected, within: 20);
        Game.Run(0.3f);
        return this;
    }

    public void Click(params Component?[] widgets)
    {
        foreach (var widget in widgets)
        {
            Game.Click(widget!);
            Game.Step();
        }
    }

    public void Play()
    {
        Click(Main.PlayButton);
        AwaitMap();
    }

    public void Create(string name, string password = "")
    {
        var form = Menus.CreateRoomMenu;
        Click(Main.CreateRoomButton);
        Game.Type(form.GameName!, name);
        Game.Type(form.Password!, password);
        Click(form.CreateButton);
        AwaitMap();
    }

    public void AwaitMap()
    {
        Game.RunUntil(() => Scene.Name != LobbyScene.Definition.Name);
        Game.Run(0.3f);
    }

    public void AwaitRooms(int count)
    {
        Game.RunUntil(() => RoomRows.Length == count);
        Game.Step();
    }

    /// <summary>Stores the choice of a mode, as an earlier visit would have.</summary>
    public static Action Choosing(Func<MultiplayerHelper.GameMode> mode, int map = 0) => () =>
    {
        StoredSettings.Set(SettingKey.GameModeIndex, GameModes.All().FindIndex(other => other.Name == mode().Name));
        StoredSettings.Set(SettingKey.MapIndex, map);
    };

    /// <summary>Opens a room without a lobby, with whatever it says of its mode and its map.</summary>
    public static TestGame Host(TestNetwork network, string name, object? mode, object? map = null, string password = "") =>
        network.AddPlayer(new RoomSetup(name, Capacity: 4)
        {
            Properties = new() { [RoomKey.GameMode] = mode, [RoomKey.Map] = map ?? 0, [RoomKey.DisplayName] = name },
            ListedKeys = [RoomKey.GameMode, RoomKey.Map, RoomKey.DisplayName],
            Password = password,
        });
}
