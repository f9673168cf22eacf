using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Testing;

/// <summary>
/// Four random players on the real maps, who come and go through the real lobby. The first one's game runs from start to
/// end; the others are also closed or cut off, and replaced by new ones.
/// </summary>
public sealed class MatchMarathon : IDisposable
{
    private const int Players = 4;
    private const int FramesPerDeparture = 20 * 60, FramesPerMeeting = 12 * 60, FramesOfAiming = 4 * 60;
    private const int LongestMatchMinutes = 1, EndlessMinutes = 1000;

    private readonly TestNetwork wires = new(delay: 0.05);
    private readonly Random random;
    private readonly List<Guest> guests = [];
    private RoomSetup? room;
    private Vector3[] meetingPlaces = [];
    private int frame, master;

    public MatchMarathon(int seed)
    {
        random = new Random(seed);
        while (guests.Count < Players) guests.Add(NewGuest());
    }

    /// <summary>The game that runs from start to end.</summary>
    public TestGame Resident => guests[0].Game;

    public int Rooms { get; private set; }

    public int Joins { get; private set; }

    public int MasterChanges { get; private set; }

    public int Deaths { get; private set; }

    public List<string> Warnings { get; } = [];

    /// <summary>Plays in a room of the next mode, on the next map, and ends with everybody back in the lobby.</summary>
    public void PlayNextRoom(float seconds)
    {
        Plan(modeIndex: Rooms, LongestMatchMinutes);
        Play(seconds, residentLeaves: true);
        room = null;
        while (guests.Exists(guest => guest.Enter().Seat is not null || !Network.IsInLobby)) Step();

        // A player who was cut off keeps the room on the list until the server gives him up.
        Resident.Run((float)Protocol.Timeout + 1);
    }

    /// <summary>Carries on in one room with enemies, which never ends and which the resident never leaves.</summary>
    public void PlayOn(float seconds)
    {
        if (room is null) Plan(modeIndex: 0, EndlessMinutes);
        Play(seconds, residentLeaves: false);
    }

    public void Dispose() => wires.Dispose();

    private Guest NewGuest()
    {
        var weapons = Enumerable.Range(0, Armoury.ForMatches.Count).Where(_ => random.Next(3) == 0).Append(0);
        var visit = new LobbyVisit(wires, options: new() { Catalogue = GameContent.Catalogue, Seed = random.Next() }, prepare: () =>
        {
            StoredSettings.Set(SettingKey.SelectedWeapons, string.Join(',', weapons));
            StoredSettings.Set(SettingKey.CurrentCharacter, random.Next(MatchCharacters.All.Count));
        });
        return new Guest(visit.Game, new RandomPlayer(visit.Game, random));
    }

    private void Plan(int modeIndex, int minutes)
    {
        Resident.Runtime.MakeCurrent();
        var modes = GameModes.All();
        var mode = modes[modeIndex %= modes.Count];
        (mode.targetTime, mode.targetKills) = (minutes, Players);

        MatchMap[] maps = [.. MatchMaps.All.Where(map => map.HasEnemies || !mode.Enemies)];
        var mapIndex = Rooms++ % maps.Length;
        meetingPlaces = [.. maps[mapIndex].Layout.HardPoints.Select(spot => spot.Position)];
        (room, master) = (MatchRoom.Setup($"Room {Rooms}", mode, modeIndex, mapIndex), 0);
    }

    private void Play(float seconds, bool residentLeaves)
    {
        for (var played = 1; played <= seconds / TestGame.FrameTime; played++)
        {
            if (played % FramesPerDeparture == 0) SendSomebodyAway(residentLeaves);
            if (played % FramesPerMeeting == 0) Meet();
            guests[0].MayPause = residentLeaves;
            Step();
        }
    }

    private void Step()
    {
        frame++;
        foreach (var guest in guests)
        {
            if (guest.Enter().Seat is { } seat) PlayMatch(guest, seat);
            else if (Scene.Find<LobbyManager>() is { isConnected: true } lobby && frame % 30 == 0) SeekRoom(guest, lobby);
            Warnings.AddRange(guest.Game.Log.Warnings);
            guest.Game.Log.Warnings.Clear();
        }

        Resident.Step();
    }

    /// <summary>The last guest opens the room, so that it passes through other hands before the resident is its master.</summary>
    private void SeekRoom(Guest guest, LobbyManager lobby)
    {
        if (room is null || !Network.IsInLobby) return;
        if (lobby.AllRooms.Exists(listed => listed.Name == room.Name && listed.Open)) Network.Join(room.Name);
        else if (guest == guests[^1]) Network.Create(room);
    }

    private void PlayMatch(Guest guest, Seat seat)
    {
        if (!Network.IsInRoom) return;
        if (Network.Room.Name != room?.Name) seat.Match.LeaveMatch();
        else TakeNotes(guest, seat);

        guest.Player.Act();
        if (!guest.MayPause) guest.Game.Release(Key.Escape);
        seat.Fights = frame % FramesPerMeeting < FramesOfAiming;
        seat.Act();
    }

    private void TakeNotes(Guest guest, Seat seat)
    {
        if (guest.Noted != seat) (guest.Noted, Joins) = (seat, Joins + 1);
        if (seat.Match.controller is { PlayerHealth: <= 0 } corpse && corpse.Id != guest.LastCorpse)
            (guest.LastCorpse, Deaths) = (corpse.Id, Deaths + 1);
        if (!Network.IsMaster || seat.Self.Actor == master) return;
        if (master != 0) MasterChanges++;
        master = seat.Self.Actor;
    }

    /// <summary>Brings everybody to one place, since people who walk at random seldom meet.</summary>
    private void Meet()
    {
        var place = random.Pick(meetingPlaces);
        foreach (var guest in guests)
            if (guest.Enter().Seat?.Match is { GameStarted: true, controller: { Exists: true, PlayerHealth: > 0 } character })
                character.Transform.Position = place + Quaternion.FromYaw(random.Next(360)) * Vector3.Forward * 2;
    }

    private void SendSomebodyAway(bool residentLeaves)
    {
        var index = random.Next(2) == 0 ? guests.FindIndex(guest => guest.Enter().Seat is not null && Network.IsMaster) : -1;
        if (index < 0 || (index == 0 && !residentLeaves)) index = random.Next(1, Players);

        var (leaver, way) = (guests[index].Enter(), index == 0 ? 0 : random.Next(3));
        if (way == 0)
        {
            leaver.Seat?.Match.LeaveMatch();
            return;
        }

        guests.Remove(leaver);
        if (way == 1) wires.Quit(leaver.Game);
        else wires.Vanish(leaver.Game);
        guests.Add(NewGuest());
    }

    private sealed record Guest(TestGame Game, RandomPlayer Player)
    {
        /// <summary>His place in the match whose scene he is in; none in the lobby.</summary>
        public Seat? Seat { get; private set; }

        public Seat? Noted { get; set; }

        public int LastCorpse { get; set; }

        /// <summary>The pause screen has a button that leaves the room, which a random click can hit.</summary>
        public bool MayPause { get; set; } = true;

        public Guest Enter()
        {
            Game.Runtime.MakeCurrent();
            if (Seat?.Match.Exists != true) Seat = Scene.Has<RoomManager>() ? new Seat(Game) : null;
            return this;
        }
    }
}
