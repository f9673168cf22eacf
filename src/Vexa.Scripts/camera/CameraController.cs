namespace Brontel.Vexa.Scripts;

/// <summary>The camera rig of one character, which runs the third-person, first-person and top-down views.</summary>
public sealed partial class CameraController : Component
{
    internal const string LayerCameraName = "LayerCamera";
    internal const string AimPointName = "BodyLookAt";

    private const float AimTextureSensitivityDivisor = 10;

    private float CurrentSensitivityX, CurrentSensitivityY;

    private Vector2 Sensitivity
    {
        get => new(CurrentSensitivityX, CurrentSensitivityY);
        set => (CurrentSensitivityX, CurrentSensitivityY) = (value.X, value.Y);
    }

    private CharacterHelper.CameraParameters Parameters => Controller.CameraParameters;

    private Transform Head => Controller.BodyObjects.Head;

    private Transform Body => Controller.BodyObjects.TopBody;

    private Camera? WeaponCamera => LayerCamera?.Get<Camera>();

    /// <summary>The character can be removed before its camera, which does not hang under it.</summary>
    private bool IsBuilt => Controller.Exists && preOcclededCamera is not null;

    private bool IsBehindCharacter => Controller.InThirdPerson && !Controller.tdModeLikeTp;

    private bool IsPaused => Controller.isPause || cameraPause;

    private bool TakesLookInput => Controller.ActiveCharacter && !IsPaused;

    /// <summary>Builds the rig and applies the character's camera mode.</summary>
    public void InitializeParameters()
    {
        if (!Controller.Exists) return;

        normDepth = Camera.FieldOfView;
        Controller.HeadUpDisplay?.aimPlaceholder.SetShown(false);
        BuildRig();
        PlaceEye();
        if (currentBobbingValues is null) InitializeHeadBobbingValues(null);

        LastGamepadAxis = Controller.Transform.Forward.XZ;
        targetDirection = MainCamera.LocalEulerAngles.XY;
        CameraOffset.tpCameraOffsetX = CameraOffset.normCameraOffsetX;
        CameraOffset.tpCameraOffsetY = CameraOffset.normCameraOffsetY;
        CameraOffset.Distance = CameraOffset.normDistance;
        _position = Head.Position;

        SetAnimVariables();
        setCameraType = true;
        ResetOrbit();
        if (Controller.InTopDown) BodyLookAt.Position = Controller.Transform.Position;
        Reset();
    }

    /// <summary>Applies the values of the current mode again.</summary>
    public void Reset()
    {
        if (!Controller.Exists) return;

        ShowHead(!Controller.InFirstPerson);
        SetSensitivity();
        if (!Controller.SeenFromAbove) ShowHiddenOccluders();
        if (IsBehindCharacter) ResetThirdPersonOffsets();
        else cameraOcclusion = false;
    }

    /// <summary>Tells the animator the current mode.</summary>
    public void SetAnimVariables()
    {
        var mode = Controller.TypeOfCamera switch
        {
            CharacterHelper.CameraType.FirstPerson => AnimParam.FirstPerson,
            CharacterHelper.CameraType.TopDown => AnimParam.TopDown,
            _ => AnimParam.ThirdPerson,
        };
        Controller.anim.Set(mode, true);

        if (Controller.InFirstPerson) Controller.UseFirstPersonArms();
        else if (Controller.inventoryManager.hasAnyWeapon) Controller.UseThirdPersonArms(weight: 1);
    }

    /// <summary>Leaves aim, looks the way the character faces and applies the current mode afresh.</summary>
    public void ReloadParameters()
    {
        if (CameraAim) Aim();
        ResetOrbit();
        if (Controller.InFirstPerson) Body.LocalEulerAngles = Vector3.Zero;
        CharacterHelper.ResetCameraParameters(Controller.TypeOfCamera, Controller.TypeOfCamera, Controller);
        AimIfAlwaysAiming();
    }

    /// <summary>Holds off looking at the character until the pivot has left its head.</summary>
    public IEnumerable<Wait> cameraTimeout()
    {
        yield return Wait.Seconds(0.01f);
        canViewTarget = true;
    }

    internal void LookToward(float yaw)
    {
        (targetDirection, _mouseAbsolute) = (new Vector2(0, yaw), Vector2.Zero);
        ResetOrbit();
    }

    /// <summary>Lets all the rig's cameras draw, or none. Aim and walls decide which of their objects are active.</summary>
    internal void SwitchCameras(bool on)
    {
        Camera.Enabled = on;
        AimCamera?.Enabled = on;
        WeaponCamera?.Enabled = on;
    }

    /// <summary>Removes the pivot, with whatever hangs under it, and the aim point. Neither is a part of the character.</summary>
    internal void RemoveRig()
    {
        if (MainCamera.Exists) MainCamera.SceneObject.Remove();
        if (BodyLookAt.Exists) BodyLookAt.SceneObject.Remove();
    }

    protected override void OnCreate()
    {
        if (Scene.Has<LobbyManager>())
        {
            SceneObject.Remove();
            return;
        }

        Camera = SceneObject.GetOrAdd<Camera>();
        if (!MainCamera.Exists)
        {
            var pivot = new SceneObject("Camera") { HiddenInHierarchy = Scene.Has<Adjustment>() };
            MainCamera = pivot.Add(new Camera { Enabled = false }).Transform;
        }

        if (Controller.Exists) return;
        Log.Info("Disconnect between camera and controller");
        Log.RequestDebuggerBreak();
    }

    protected override void OnFrame()
    {
        if (!IsBuilt) return;

        if (!Controller.ActiveCharacter) SwitchCameras(on: false);
        InputHelper.CheckGamepad(ref useGamepad, Controller);
        CrosshairAnimation();
        if (!(CameraAim && Controller.tdModeLikeTp)) EaseThirdPersonOffsets();

        WeaponCamera?.FieldOfView = Camera.FieldOfView;
        if (cameraDebug) Reset();
        desiredOffsetX = CurrentOffsetX;
        Zoom();
    }

    protected override void OnLateFrame()
    {
        if (!IsBuilt) return;

        AdvanceBobbingTime();
        if (Controller.InFirstPerson)
        {
            if (CameraPosition.Exists) FPCameraUpdate(CameraPosition);
            return;
        }

        if (!Controller.InLockedTopDown) GetMouseAxis();
        if (IsBehindCharacter)
        {
            tpCheckIfOccluded();
            ChangeCurrentPosition();
            tpCalculateDesiredPosition();
        }
        else
        {
            tdCalculateDesiredPosition();

            // A squadmate's camera is seen by nobody, and what it took out of its way would leave a wall unseen that
            // still stops the driven soldier.
            if (!Controller.ActiveCharacter) ShowHiddenOccluders();
            else CharacterHelper.CheckCameraPoints(Head.Position, Transform.Position, disabledObjects, Camera);
        }

        if (Time.Scale > 0) UpdateCameraPosition();
    }

    // A death switches the rig off, and nothing else would undo what it has done to the level and the cursor.
    protected override void OnDisabled()
    {
        ShowHiddenOccluders();
        ShowCursorImage(false);
    }

    private void BuildRig()
    {
        if (!LayerCamera.Exists)
        {
            LayerCamera = Helper.NewCamera(LayerCameraName, Transform, Words.RigCamera).SceneObject;
            LayerCamera.Active = false;
            LayerCamera.HiddenInHierarchy = true;
        }

        // It draws the character over the wall that his weapon is pulled back from, and not his squadmate behind it.
        WeaponCamera?.Subject = Controller.Transform;

        AimCamera.SetShown(false);
        preOcclededCamera ??= Helper.NewMarker("preOclCamera", MainCamera);
        if (!BodyLookAt.Exists) BodyLookAt = Helper.NewMarker(AimPointName);

        Transform.Parent = MainCamera;
        Transform.SetPose(Vector3.Zero, Quaternion.Identity);
    }

    private void PlaceEye()
    {
        if (!CameraPosition.Exists)
        {
            Log.Error("<color=red>Missing component</color>: [Camera position]", SceneObject);
            Log.RequestDebuggerBreak();
            return;
        }

        CameraPosition.Parent = Head;
        CameraPosition.LocalPosition = CameraOffset.cameraObjPos;
        CameraPosition.LocalEulerAngles = CameraOffset.cameraObjRot;
    }

    private void ResetOrbit() => (mouseX, mouseY) = Controller.InFirstPerson
        ? (0, 0)
        : (Controller.Transform.LocalEulerAngles.Y, Controller.Transform.LocalEulerAngles.X);

    private void ShowHead(bool shown)
    {
        foreach (var camera in (ReadOnlySpan<Camera?>)[Camera, AimCamera, WeaponCamera])
        {
            if (shown) Helper.CameraExtensions.LayerCullingShow(camera, LayerName.Head);
            else Helper.CameraExtensions.LayerCullingHide(camera, LayerName.Head);
        }
    }

    private void SetSensitivity() => Sensitivity = (Controller.TypeOfCamera, CameraAim) switch
    {
        (CharacterHelper.CameraType.TopDown, _) => new(Parameters.tdXMouseSensitivity),
        (CharacterHelper.CameraType.ThirdPerson, false) => new(Parameters.tpXMouseSensitivity, Parameters.tpYMouseSensitivity),
        (CharacterHelper.CameraType.ThirdPerson, true) =>
            new(Parameters.tpAimXMouseSensitivity, Parameters.tpAimYMouseSensitivity),
        (_, false) => new(Parameters.fpXMouseSensitivity, Parameters.fpYMouseSensitivity),
        (_, true) => new Vector2(Parameters.fpAimXMouseSensitivity, Parameters.fpAimYMouseSensitivity)
            / (Controller.HeldWeapon is { useAimTexture: true } ? AimTextureSensitivityDivisor : 1),
    };
}
