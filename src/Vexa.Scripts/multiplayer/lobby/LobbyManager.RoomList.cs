using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// The list of rooms, and joining one from it.
public sealed partial class LobbyManager
{
    private readonly Dictionary<string, UIPlaceholder> roomRows = [];

    /// <summary>What the password field's hint said before a refusal took its place.</summary>
    private string? passwordHint;

    protected override void OnRoomsListed(IReadOnlyList<RoomListing> rooms)
    {
        foreach (var room in rooms)
        {
            AllRooms.RemoveAll(known => known.Name == room.Name);
            if (room.PlayerCount > 0 && MatchOf(room.Properties) is not null) AllRooms.Add(room);
        }

        UpdateRooms();
    }

    protected override void OnJoinRefused(Refusal refusal)
    {
        var byQuickPlay = quickJoin;
        quickJoin = false;
        if (byQuickPlay && refusal is Refusal.Gone or Refusal.Closed or Refusal.Full) QuickJoinRefused();
        else if (refusal == Refusal.WrongPassword) AskForPasswordAgain("Wrong Password!");
        else if (refusal == Refusal.TooManyGuesses) AskForPasswordAgain("Too many tries. Wait a moment.");
    }

    /// <summary>The mode and the map that a room's properties name; null when this game has no such.</summary>
    private (GameMode Mode, MatchLevel Map)? MatchOf(PropertyMap room) =>
        GameModes.ElementAtOrDefault(room.Get(RoomKey.GameMode, -1)) is { } mode
        && MapsOf(mode).ElementAtOrDefault(room.Get(RoomKey.Map, -1)) is { } map
            ? (mode, map)
            : null;

    private bool HasPlace(RoomListing room) => room.Open && room.PlayerCount < MatchOf(room.Properties)?.Mode.RoomCapacity;

    private RoomListing? RoomWithPlace(string name) => AllRooms.Find(room => room.Name == name && HasPlace(room));

    private void ForgetRooms()
    {
        AllRooms.Clear();
        UpdateRooms();
    }

    // A room keeps its row while it is listed, or news of any room would cost the gamepad its focus and the mouse its click.
    private void UpdateRooms()
    {
        foreach (var gone in roomRows.Keys.Except(AllRooms.Select(room => room.Name)).ToArray())
            if (roomRows.Remove(gone, out var row)) row.SceneObject.RemoveNow();

        if (menus is { roomInfoPlaceholder: { } template, AllRoomsMenu.scrollRect: { } list })
            foreach (var (place, room) in AllRooms.Index())
            {
                var row = roomRows[room.Name] = roomRows.GetValueOrDefault(room.Name) ?? CloneRow(template, list);
                row.Transform.PlaceInParent = place;
                FillRoomRow(row, room);
            }

        if (!AllRooms.Exists(room => room.Name == seletedRoomName)) Pick("");
    }

    private void FillRoomRow(UIPlaceholder row, RoomListing room)
    {
        var (mode, map) = MatchOf(room.Properties)!.Value;
        var name = MatchRoom.NameOf(room.Properties);
        row.Name?.Text = name == "" ? "Auto Generated Room" : name;
        row.Mode?.Text = mode.Name;
        row.Map?.Text = map.Name;
        row.Count?.Text = $"{room.PlayerCount} / {mode.RoomCapacity}";
        row.ImagePlaceholder.SetShown(room.Locked);
        row.Button.SetAction(() => JoinSpecificRoom(room.Name));
    }

    private void JoinSpecificRoom(string name)
    {
        if (RoomWithPlace(name) is not { } room) return;
        Pick(room.Locked ? name : "");
        if (!room.Locked) Join(name);
    }

    /// <summary>Asks for the password of the room of that name, or for none when the name is empty.</summary>
    private void Pick(string name)
    {
        seletedRoomName = name;
        HighlightRow(roomRows.Values, roomRows.GetValueOrDefault(name));
        if (menus.AllRoomsMenu is not { Password: { } password, JoinButton: { } join }) return;

        password.Hint?.Text = passwordHint ??= password.Hint.Text;
        if (name == "") Elements.Hide(password, join);
        else Elements.Show(password, join);
    }

    /// <summary>Tries the typed password. Only the server can tell whether it is right.</summary>
    private void CheckPassword(string name)
    {
        if (menus.AllRoomsMenu.Password is { } password && RoomWithPlace(name) is not null) Join(name, password.Text);
    }

    private void Join(string name, string password = "")
    {
        Network.Join(name, password);
        quickJoin = false;
    }

    private void AskForPasswordAgain(string reason)
    {
        menus.AllRoomsMenu.Password?.Text = "";
        menus.AllRoomsMenu.Password?.Hint?.Text = reason;
    }
}
