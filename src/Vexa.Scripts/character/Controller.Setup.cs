/*
 * Prepares the character for play and puts it back into its starting state. InitializeParameters
 * runs SetUpOnce while firstSceneStart is set, which finds the interface, the settings and the
 * missing components; then it resets movement, animator, camera and capsule on each call. The
 * resets rely on what SetUpOnce has stored, above all anim, and the camera is started last, once
 * ConnectCamera has looked for a rig.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    private const float CapsuleHeight = 1;
    private const float CapsuleRadius = 0.35f;
    private const float CapsuleSkin = 0.01f;

    /// <summary>Sets the character up on the first call, and on every call puts it back into its starting state.</summary>
    public void InitializeParameters()
    {
        if (firstSceneStart) SetUpOnce();

        ResetMovement();
        ResetAnimator();
        ConnectCamera();
        ShapeCapsule();
        if (HasCamera) StartCamera();
        if (!isMultiplayerCharacter) SceneObject.Tag = GameTag.Player;
    }

    private void SetUpOnce()
    {
        ChooseStartCameraMode();
        // Holds the full health, not a percentage: ShowHealth divides by it, so a character that
        // starts with 150 shows a half-filled bar at 75.
        healthPercent = PlayerHealth;
        anim = SceneObject.GetOrAdd<Animator>();
        // Comes before the steps that ask for UIManager or isMultiplayerCharacter, since both can
        // change here.
        FindUserInterface();
        LoadSettings();
        AddMissingComponents();

        Input.TouchesActAsMouse = false;
        AdjustmentScene = Scene.Has<Adjustment>();
        if (!AdjustmentScene) SetUpScreenControls();

        // LoadSettings has to run first; it leaves a settings object behind even when the asset is
        // missing.
        inventoryManager.pressInventoryButton = projectSettings.PressInventoryButton;
        StartRoutine(SetDefaultHeight(), nameof(SetDefaultHeight));
        if (FeetAudioSource.Exists) FeetAudioSource.SceneObject.HiddenInHierarchy = true;
        DirectionObject.LocalEulerAngles = CharacterOffset.directionObjRotation;
        handDirectionObject?.LocalEulerAngles = CharacterOffset.handsDirectionObjRotation;

        if (!isMultiplayerCharacter) Helper.ChangeLayersRecursively(Transform, LayerName.Character);
        if (!noiseCollider.Exists) Helper.CreateNoiseCollider(Transform, this);
        if (isMultiplayerCharacter) noiseCollider.SetShown(false);
    }

    /// <summary>Reports each bone that the template lacks, and gives the rest of the game something to work on.</summary>
    private void StandInForMissingBones()
    {
        BodyObjects.Hips ??= StandIn(nameof(BodyObjects.Hips), Transform);
        BodyObjects.TopBody ??= StandIn(nameof(BodyObjects.TopBody), BodyObjects.Hips);
        BodyObjects.Head ??= StandIn(nameof(BodyObjects.Head), BodyObjects.TopBody);
        BodyObjects.RightHand ??= StandIn(nameof(BodyObjects.RightHand), BodyObjects.TopBody);
        BodyObjects.LeftHand ??= StandIn(nameof(BodyObjects.LeftHand), BodyObjects.TopBody);
        DirectionObject ??= Helper.NewMarker(nameof(DirectionObject), BodyObjects.TopBody);

        Transform StandIn(string bone, Transform parent)
        {
            Log.Error($"<color=red>Missing component</color> [{bone}].", SceneObject);
            return Helper.NewMarker(bone, parent);
        }
    }

    private void LoadSettings()
    {
        if (Assets.Load<ProjectSettings>(AssetName.Input) is { } settings)
        {
            projectSettings = settings;
            BuildBindingTables();
            return;
        }

        Log.Error("<color=red>Missing component</color> [Project Settings]. Please reimport this kit.");
        Log.RequestDebuggerBreak();

        // The binding tables stay empty, so the character takes no input.
        projectSettings = new ProjectSettings();
    }

    private void FindUserInterface()
    {
        // An enabled GameManager makes this a local character. Failing that, a RoomManager lends
        // its interface and isMultiplayerCharacter stays as it was. With neither, the character
        // counts as the driven one and finds or creates an interface for itself.
        if (Scene.Find<GameManager>() is { Enabled: true } level)
        {
            UIManager = level.currentUIManager;
            CanKillOthers = MultiplayerHelper.CanKillOthers.Everyone;
            PlayerHealthBarBackground.SetShown(false);
            PlayerHealthBar.SetShown(false);
            isMultiplayerCharacter = false;
        }
        else if (Scene.Find<RoomManager>() is { } match)
        {
            UIManager = match.currentUIManager;
        }
        else
        {
            ActiveCharacter = true;
            UIManager = UIManager.FindOrCreate();
            UIManager?.ShowOnlyHeadUpDisplay();
        }
    }

    private void AddMissingComponents()
    {
        if (!CharacterController.Exists) CharacterController = SceneObject.GetOrAdd<CharacterMover>();
        // A character that has a CharacterSync gets no obstacle.
        if (!Has<CharacterSync>() && !Has<NavigationObstacle>()) SceneObject.Add<NavigationObstacle>();
    }

    private void SetUpScreenControls()
    {
        if (!UIManager.Exists) return;

        // With touch, a multiplayer character changes nothing here, so it cannot rebind or hide
        // the buttons of the local one.
        if (!UsesTouch)
        {
            UIManager.UIButtonsMainObject.SetShown(false);
        }
        else if (!isMultiplayerCharacter)
        {
            UIHelper.SetMobileButtons(this, Scene.Find<GameManager>());
            UIManager.UIButtonsMainObject.SetShown(true);
            if (!Has<InteractionWithCars>()) UIManager.uiButtons[ScreenButton.Car].SetShown(false);
        }
    }

    private void ResetMovement()
    {
        // Clearing flyingUp also matters in mid-jump, or JumpProcess would go on lifting the
        // character to the old JumpPosition.
        isCrouch = isSprint = isJump = flyingUp = false;
        crouchTimeOut = true;
        MoveVector = Vector3.Zero;
        // defaultGravity is the value JumpProcess returns to after a rise has set currentGravity
        // to zero.
        defaultGravity = currentGravity = Physics.Gravity.Y;
    }

    private void ResetAnimator()
    {
        anim.Graph = characterAnimatorController;
        // The set is built anew from the base graph and ClipOverrides is refilled from it, so
        // clips swapped in earlier do not outlive a reset.
        anim.Overrides = newController = new ClipOverrideSet(characterAnimatorController);
        ClipOverrides = new Helper.AnimationClipOverrides(newController.Count);
        ClipOverrides.AddRange(newController.Pairs);

        anim.Set(AnimParam.AllDirections, movementType == CharacterHelper.MovementType.AllDirections && InThirdPerson);
        if (InFirstPerson) anim.Enter(AnimState.Walk, AnimLayer.Body);
    }

    private void ConnectCamera()
    {
        // Searches only while the camera or its object is missing, and accepts only a rig directly
        // under this character, so another character's camera is not taken. Of several, the last
        // one wins.
        if ((!thisCamera.Exists || !HasCamera)
            && Scene.All<CameraController>().LastOrDefault(rig => rig.Transform.Parent == Transform) is { } own)
        {
            (CameraController, thisCamera) = (own, own.SceneObject);
        }

        thisCamera.SetShown(true);
    }

    private void ShapeCapsule()
    {
        CapsuleCenterHeight = defaultCharacterCenter = -CharacterOffset.CharacterHeight;
        CharacterController.Skin = CapsuleSkin;
        // The capsule has this height whatever the size of the skeleton, so obstacles at head
        // height can pass over it; ProbeForObstacle looks for those with a ray.
        CharacterController.Height = CapsuleHeight;
        CharacterController.Radius = CapsuleRadius;
    }

    private void StartCamera()
    {
        CharacterHelper.ResetCameraParameters(TypeOfCamera, TypeOfCamera, this);
        // A multiplayer character gets only the animator variables; the pitch limit and the aiming
        // below are left to the local one.
        if (isMultiplayerCharacter)
        {
            CameraController.SetAnimVariables();
            return;
        }

        CameraController.LimitFirstPersonPitch();
        // While alwaysTPAim is set, AimsInThirdPerson holds and OnRootMotion does not move the
        // body, so standard movement has to clear it to walk by its animation.
        if (movementType == CharacterHelper.MovementType.Standard) CameraParameters.alwaysTPAim = false;
        CameraController.AimIfAlwaysAiming();
    }
}
