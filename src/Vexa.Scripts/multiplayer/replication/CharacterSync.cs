/*
 * Ties a networked character's lifecycle together. OnCreate finds the components it works with,
 * and OnStart takes the room's rules and then starts it as the local player's own or as a copy.
 * From then on the hooks split on IsCopy: the owner turns flags into events each late frame and
 * reports capture points, while a copy is posed from what the state stream last brought. Health
 * travels by event and by player property instead of the stream, with currentHealth as the
 * baseline that decides whether there is news.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>Makes a character and its copies on the other clients behave as one.</summary>
public sealed partial class CharacterSync : NetworkComponent
{
    public Controller controller = null!;
    public InventoryManager weaponManager = null!;
    public RoomManager? RoomManager;
    public EventsManager? eventsManager;

    /// <summary>The health last sent or received.</summary>
    public float currentHealth;

    // The owner's camera, as last received.
    public Vector3 CameraPosition, CameraRotation;

    /// <summary>
    /// Decided once in OnCreate. When it is true, OnCreate returns before the room, event and
    /// weapon managers are assigned, so the hooks that need a match test it first.
    /// </summary>
    private bool inLobby;

    public WeaponController? weaponController => controller.HeldWeapon;

    private static CanKillOthers KillRule => Network.Room.Properties.Get<CanKillOthers>(RoomKey.KillRule);

    private RoomPlayer Owner => NetworkObject?.Owner ?? Network.Self;

    private CameraController Rig => controller.CameraController;

    /// <summary>The health in the owner's properties, unless he wrote it for an earlier character.</summary>
    private float? PublishedHealth =>
        Owner.Properties.Get<int>(PlayerKey.CharacterId) == NetworkId
        && Owner.Properties.TryGet<float>(PlayerKey.Health, out var health) ? health : null;

    /// <summary>The character that has this network id, dead or alive.</summary>
    public static CharacterSync? Find(int networkId) => Network.Find(networkId)?.Get<CharacterSync>();

    protected override void OnCreate()
    {
        controller = Get<Controller>()!;
        inLobby = Scene.Has<LobbyManager>();
        if (inLobby)
        {
            ShowHealthBar(false);
            return;
        }

        RoomManager = Scene.Find<RoomManager>();
        eventsManager = Scene.Find<EventsManager>();
        weaponManager = SceneObject.GetOrAdd<InventoryManager>();
        controller.CharacterSync = this;
        controller.isMultiplayerCharacter = IsCopy;
        // OnSyncState reads this marker's position as the aim point, so it has to exist before the
        // first sync.
        Rig.BodyLookAt = Helper.NewMarker(CameraController.AimPointName);
    }

    protected override void OnStart()
    {
        if (inLobby) return;
        TakeMatchRules();
        if (Get<AnimatorSync>() is { } animatorView) CharacterHelper.SetAnimatorViewComponents(animatorView);
        if (IsCopy) StartAsCopy();
        else StartAsOwn();
        // Comes after both kinds of start, so the health they leave behind is the baseline and
        // SendHealthChange does not report it as a change.
        currentHealth = controller.PlayerHealth;
    }

    protected override void OnPhysicsStep()
    {
        if (inLobby || !Network.IsInRoom) return;
        SendHealthChange();
        if (!IsCopy && RoomManager is { MatchTarget: MatchTarget.Domination }) ReportCapturePoints(RoomManager);
    }

    protected override void OnFrame()
    {
        if (!IsCopy) return;
        // Uses the last received values in each frame, so the copy's camera has a place even in
        // frames without a stream update.
        PlaceCamera(CameraPosition, Quaternion.FromEuler(CameraRotation));
        FadeMinimapIcon();
    }

    protected override void OnLateFrame()
    {
        if (inLobby || !Network.IsInRoom) return;
        if (IsCopy) PoseCopy();
        else SendFlags();
    }

    // A leaver's character goes, and so does a dead one when its player comes back.
    protected override void OnRemoved()
    {
        if (!inLobby) PickupItem.RemoveDropsOf(NetworkId);
    }

    /// <summary>
    /// One sequence serves for writing and reading, so the order of these calls is the wire format:
    /// add, remove or move a value for both sides at once. The calls with ref update the field
    /// itself, while the others return a value to store, which leaves the copy's rig to be moved in
    /// OnFrame.
    /// </summary>
    protected override void OnSyncState(StateStream stream)
    {
        stream.Sync(ref controller.onNavMesh);
        stream.Sync(ref controller.currentNavMeshArea);
        stream.Sync(ref controller.noiseRadius);
        stream.Sync(ref controller.BodyLocalEulerAngles);
        stream.Sync(ref controller.CurrentRotation);
        stream.Sync(ref controller.SmoothIKSwitch);
        stream.Sync(ref controller.currentGravity);

        CameraPosition = stream.Sync(Rig.Transform.Position);
        CameraRotation = stream.Sync(Rig.Transform.EulerAngles);
        stream.Sync(ref controller.currentCharacterControllerCenter);
        // Only the reading side has to carry the new height over to its capsule. X and Z stay as
        // they are.
        if (stream.Reading && controller.CharacterController is { Exists: true } capsule)
            capsule.Center = capsule.Center with { Y = controller.currentCharacterControllerCenter };

        aimPoint = stream.Sync(Rig.BodyLookAt.Position);
        stream.Sync(ref controller.bodyRotationDownLimit_x);
        stream.Sync(ref controller.bodyRotationDownLimit_y);
        stream.Sync(ref controller.bodyRotationUpLimit_x);
        stream.Sync(ref controller.bodyRotationUpLimit_y);

        // Last, because the two sides may disagree for a moment on whether a weapon is held.
        if (weaponController is { } weapon) stream.Sync(ref weapon.BarrelRotationSpeed);
    }

    private void TakeMatchRules()
    {
        var room = Network.Room.Properties;
        controller.MyTeam = Owner.Team;
        // Until the round runs nobody can be hurt by others, whatever kill rule the room holds.
        controller.CanKillOthers = room.Get<bool>(RoomKey.RoundRunning) ? KillRule : CanKillOthers.NoOne;
        controller.oneShotOneKill = room.Get<bool>(RoomKey.OneShotOneKill);
        controller.CharacterName = Owner.Nick;
    }

    private void StartAsOwn()
    {
        if (UIHelper.isMobile(controller.projectSettings) && RoomManager is { Exists: true } match)
            controller.UIManager?.uiButtons[ScreenButton.Pause].SetAction(() => match.Pause(showUI: true));

        ShowHealthBar(false);
        PublishHealth();
        controller.thisCamera.SetShown(true);
    }

    /// <summary>
    /// Health and character id are written together because PublishedHealth accepts the health only
    /// when the id beside it is this character's. Copies are kept out, since Network.Self is not
    /// their owner.
    /// </summary>
    private void PublishHealth()
    {
        if (Network.IsInRoom && !IsCopy)
            Network.Self.Properties.SetAll((PlayerKey.Health, controller.PlayerHealth), (PlayerKey.CharacterId, NetworkId));
    }

    private void ReportCapturePoints(RoomManager match)
    {
        var (place, flags) = (Transform.Position, Network.Self.Properties);
        Report(PlayerKey.OnPointA, match.A_Point);
        Report(PlayerKey.OnPointB, match.B_Point);
        Report(PlayerKey.OnPointC, match.C_Point);
        if (match.CurrentHardPoint is not { Exists: true } hardPoint) return;

        // The hard point is a box around its centre, so half its size is the limit on each axis.
        // With a size of (4, 2, 6), an offset of (1.5, 0.5, 2.9) is inside, but an x offset of
        // exactly 2 is not.
        var offset = Vector3.Abs(place - hardPoint.Transform.Position);
        flags.Set(PlayerKey.OnHardPoint, Vector3.LessThanAll(offset, hardPoint.Size / 2));

        void Report(string key, CapturePoint? point)
        {
            // A point that the scene lacks leaves its flag untouched. Standing exactly on the
            // radius counts as outside.
            if (point.Exists) flags.Set(key, Vector3.Distance(place, point.Transform.Position) < point.Radius);
        }
    }
}
