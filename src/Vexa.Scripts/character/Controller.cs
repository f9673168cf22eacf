/*
 * Runs the life cycle of a character. OnCreate provides the inventory manager, and the first
 * OnStart initializes the character, its inventory and its camera in that order, then clears
 * firstSceneStart so that later enabling goes through OnEnabled. OnFrame sorts the cases: lobby
 * characters do nothing, the adjustment scene only switches cameras, another player's copy and an
 * undriven squadmate stop early, and the driven character goes on to Drive.
 */
namespace Brontel.Vexa.Scripts;

/// <summary>Makes its object a player character: the one played here, or a copy of another player's.</summary>
public sealed partial class Controller : Component
{
    private const Key TuningCameraKey = Key.C;
    private const Key TopDownSubModeKey = Key.O;

    /// <summary>The character is the one that takes this player's input.</summary>
    internal bool IsDriven => ActiveCharacter && !isMultiplayerCharacter;

    private bool HasCamera => CameraController.Exists;

    /// <summary>What the player looks through; the character itself when it has no camera.</summary>
    internal Transform View => thisCamera.Exists ? thisCamera.Transform : Transform;

    /// <summary>Turns the character and its view to a heading.</summary>
    public void TurnTo(float yaw)
    {
        Transform.Rotation = Quaternion.FromYaw(yaw);
        if (HasCamera) CameraController.LookToward(yaw);
    }

    protected override void OnCreate()
    {
        if (StaysIdleInLobby()) return;

        inventoryManager = SceneObject.GetOrAdd<InventoryManager>();
        inventoryManager.Controller = this;
        StandInForMissingBones();
    }

    protected override void OnEnabled()
    {
        // While firstSceneStart is set, initialization is left to OnStart, which also does the
        // inventory and the camera.
        if (firstSceneStart || isCharacterInLobby) return;

        StopRoutines();
        InitializeParameters();
    }

    protected override void OnStart()
    {
        if (StaysIdleInLobby()) return;

        Helper.ManageBodyColliders(BodyParts, this);
        ColliderToObjectsDetection = Helper.NewMarker("ColliderToCheckObjects", BodyObjects.TopBody);
        foreach (var zone in Scene.All<AIArea>()) zone.AddPlayerToGlobalList(this);
        if (!firstSceneStart) return;

        InitializeParameters();
        inventoryManager.InitializeParameters(resetWeapons: true);
        if (HasCamera) CameraController.InitializeParameters();
        firstSceneStart = false;
    }

    protected override void OnFrame()
    {
        if (isCharacterInLobby) return;

        changeCameraTypeTimeout += Time.Delta;
        if (AdjustmentScene)
        {
            if (Input.WentDown(TuningCameraKey)) ChangeCameraType();
            return;
        }

        if (noiseCollider.Exists) noiseCollider.Radius = noiseRadius;
        CreateNewBlip();
        if (isMultiplayerCharacter) return;

        MoveBlip(InFirstPerson && HasCamera ? CameraController.MainCamera : Transform);
        if (!ActiveCharacter)
        {
            // A squadmate falls while the other soldier is driven, too.
            if (PlayerHealth <= 0) Die();
            return;
        }

        CheckHealth();
        // Enabled is read after CheckHealth, so a character that was disabled there is not driven
        // in the same frame.
        if (Enabled) Drive();
    }

    protected override void OnLateFrame()
    {
        // OnFrame returns for a copy before it reaches its own MoveBlip calls.
        if (isMultiplayerCharacter) MoveBlip(Transform);
    }

    protected override void OnRemoved()
    {
        CameraController?.RemoveRig();
        if (!Network.IsInRoom || Scene.Find<AIArea>()?.eventsManager is not { Exists: true } events) return;

        // The routine runs on the events manager because this component is being removed; stopping
        // first keeps two clean-ups from overlapping when players leave in quick succession.
        events.StopRoutines();
        events.StartRoutine(events.ClearLeftPlayers());
    }

    /// <summary>
    /// Answers and remembers: once a lobby manager has been found the flag stays set, and OnEnabled
    /// and OnFrame read it without a search.
    /// </summary>
    private bool StaysIdleInLobby() => isCharacterInLobby |= Scene.Has<LobbyManager>();

    private void Drive()
    {
        currentCharacterControllerCenter = CapsuleCenterHeight;
        // A locked top-down camera does not turn with the aim, so the angle comes from the aim
        // point instead of the view.
        anim.Set(AnimParam.CameraAngle, InLockedTopDown ? AngleToAimPoint : Helper.AngleBetween(Transform.Forward, View.Forward));

        // Keys come before motion, so a camera mode or stance changed here already holds for the
        // steps below.
        if (Pressed(PlayerAction.ChangeCamera)) ChangeCameraType();
        if (Input.WentDown(TopDownSubModeKey)) StepTopDownSubMode();
        if (Pressed(PlayerAction.Jump)) Jump();
        // With touch, polling a hold-to-sprint key would call Sprint(false) in each frame and
        // cancel a sprint begun on screen.
        if (!UsesTouch) ReadSprintAndCrouchKeys();

        HeightDetection();
        GetLocomotionInput();
        SnapAlignCharacterWithCamera();
        ProcessMotion();
        JumpProcess();
        LocateOnNavigationMesh();
    }
}
