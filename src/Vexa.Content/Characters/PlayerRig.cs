using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Content;

/// <summary>Makes a playable character of a soldier's model.</summary>
internal static class PlayerRig
{
    private const float HealthBarHeight = 2.1f;
    private const float HealthBarScale = 0.005f;

    public static void Build(SceneObject root, SoldierModel model, MovementType movement, WeaponDesign[] loadout)
    {
        var bones = model.AddTo(root, GameLayer.Head);
        var player = root.Add(NewController(movement));
        ConnectBody(player, bones);
        PlayerCamera.AddTo(player);

        // Backwards he would fall out of his own camera's view.
        root.Get<Toppling>()!.Bearing = 75;
        root.Add(new FootGrip { Character = player });
        AddVoice(player);
        AddHealthBar(player);
        AddInventory(root, player.BodyObjects, loadout);
    }

    private static Controller NewController(MovementType movement) => new()
    {
        movementType = movement,
        characterAnimatorController = CharacterGraph.Graph,
        TPSpeed = CharacterGraph.SpeedsFor(CameraType.ThirdPerson),
        FPSpeed = CharacterGraph.SpeedsFor(CameraType.FirstPerson),
        TDSpeed = CharacterGraph.SpeedsFor(CameraType.TopDown),

        // A camera that hangs back from a walker cannot be pulled in far enough, and ends up behind the wall.
        SmoothCameraWhenMoving = false,

        // Any slower, and the feet go on falling into the ground for a moment after a jump.
        IKVariables = { feetToIKPositionSpeed = 0.8f },
        headMultiplier = 2,
        handsMultiplier = 0.75f,
        legsMultiplier = 0.75f,
        CrouchIdleNoise = 0.5f,
        IdleNoise = 1,
        CrouchMovementNoise = 1.5f,
        MovementNoise = 5,
        SprintMovementNoise = 10,
        blipMainTexture = MapIcons.Player,
        blipMultiplayerTexture = MapIcons.OtherPlayer,
        blipDeathTexture = MapIcons.Dead,
        BloodHoles = Effects.BloodHoles,
        opponentColor = Theme.Danger,
        teammateColor = Theme.Success,
    };

    private static void ConnectBody(Controller player, Transform[] bones)
    {
        var chest = bones[(int)HumanSkeleton.UpperBody];
        player.BodyObjects = new BodyObjects
        {
            Hips = bones[(int)Bone.Hips],
            TopBody = chest,
            Head = bones[(int)Bone.Head],
            RightHand = bones[(int)Bone.RightHand],
            LeftHand = bones[(int)Bone.LeftHand],
        };

        player.BodyParts = HumanRagdoll.AddTo(bones);
        player.DirectionObject = new SceneObject("Direction", chest).Transform;
        player.handDirectionObject = new SceneObject("Hand Direction", chest).Transform;
        player.FeetAudioSource = new SceneObject("Feet", player.Transform)
            .Add(new SoundSource { PitchSpread = 0.06f, SilentBeyond = 35 });
    }

    private static void AddVoice(Controller player)
    {
        var voice = new SceneObject("Voice", player.Transform);
        var speaker = voice.Add(new SoundSource { PitchSpread = 0.05f, FullWithin = 6, SilentBeyond = 45 });
        voice.Add(new BodyNoise { Character = player, Speaker = speaker });
    }

    private static void AddHealthBar(Controller player)
    {
        var mount = new SceneObject("Health Bar", player.Transform).Add<LookAtCamera>().Transform;
        mount.LocalPosition = Vector3.Up * HealthBarHeight;

        // The mount points its z at the viewer, and a canvas is read from the other side.
        var canvas = Widget.Create("Canvas", mount).Sized(160, 16);
        canvas.SceneObject.Add(new Canvas { Space = CanvasSpace.World });
        canvas.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        canvas.Transform.LocalScale = new Vector3(HealthBarScale);

        player.PlayerHealthBar = canvas.AddBar("Health", Theme.Accent, out var track);
        player.PlayerHealthBarBackground = track.Filling().Hidden();
    }

    private static void AddInventory(SceneObject root, BodyObjects body, WeaponDesign[] loadout)
    {
        var inventory = root.Add(
            new InventoryManager { LeftHandCollider = AddFist(body.LeftHand), RightHandCollider = AddFist(body.RightHand) });
        inventory.slots[(int)WheelSlot.BareHands].weaponSlotInInspector[0].fistAttack = true;
        inventory.Carry(loadout);
        inventory.trailMaterial = Effects.Tracer;
        inventory.BloodProjector = Effects.Blood;
        inventory.fistAttackAudio = WeaponSounds.Punch;
        BareHands.Fit(inventory);
    }

    // Longer than the hand, so that a punch lands from as near as two bodies can stand.
    private static BoxCollider AddFist(Transform hand) => new SceneObject("Fist", hand) { Tag = GameTag.MeleeCollider }
        .Add(new BoxCollider { Center = new(0, 0, 0.2f), Size = new(0.25f, 0.25f, 0.5f), Trigger = true, Enabled = false });
}
