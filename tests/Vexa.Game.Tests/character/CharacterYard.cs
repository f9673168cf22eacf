using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

/// <summary>A bare skeleton with a character and a camera rig, standing at the origin of a wide floor.</summary>
internal sealed class CharacterYard : IDisposable
{
    private static readonly Bone[] HitBones = [Bone.Hips, Bone.Chest, Bone.Head];

    /// <param name="mode">The camera mode that the character asks for.</param>
    /// <param name="arrange">Changes the character or adds to the scene before either wakes.</param>
    /// <param name="options">Stands in for the options that offer the default bindings.</param>
    /// <param name="expectedError">An error that the set-up may log.</param>
    public CharacterYard(
        CameraType mode = CameraType.ThirdPerson, Action<Controller>? arrange = null,
        RuntimeOptions? options = null, string? expectedError = null)
    {
        Game = new TestGame(options ?? WithBindings);
        if (expectedError is not null) Game.Log.AllowError(expectedError);
        Game.Load(() =>
        {
            Block(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200));
            BuildInterface();
            Player = BuildCharacter(mode);
            arrange?.Invoke(Player);
        });

        // The camera key is refused during the first second.
        Game.Run(1.1f);
    }

    public static RuntimeOptions WithBindings => new() { Catalogue = new Catalogue { Recipes = [InputFile.Settings] } };

    public TestGame Game { get; }

    public Controller Player { get; private set; } = null!;

    public CameraController Rig => Player.CameraController;

    public Vector3 Position => Player.Transform.Position;

    public static SceneObject Block(Vector3 center, Vector3 size)
    {
        var block = new SceneObject("Block");
        block.Transform.Position = center;
        block.Add(new BoxCollider { Size = size });
        block.Add<MeshView>();
        return block;
    }

    /// <summary>A wide slab over the origin, whose underside is at that height.</summary>
    public static SceneObject Ceiling(float height) => Block(new Vector3(0, height + 0.25f, 0), new Vector3(30, 0.5f, 30));

    /// <summary>Presses the camera key and waits until it works again.</summary>
    public void NextCameraMode()
    {
        Game.Tap(Key.C);
        Game.Run(1.1f);
    }

    public void Dispose() => Game.Dispose();

    private static void BuildInterface()
    {
        var canvas = new SceneObject("Interface").Add<Canvas>().Transform;
        var root = canvas.SceneObject.Add<UIManager>();
        root.CharacterUI.crosshairMainObject = Widget.Create("Crosshair", canvas);
        root.CharacterUI.Health = Widget.Create("Health", canvas).SceneObject.Add<Label>();
        root.moveStick = Widget.Create("Stick", canvas).SceneObject;
        root.moveStickOutline = Widget.Create("Outline", canvas).SceneObject;
    }

    private static Controller BuildCharacter(CameraType mode)
    {
        var figure = new SceneObject("Player");
        var bones = HumanSkeleton.AddTo(figure);
        var player = figure.Add(new Controller { TypeOfCamera = mode, characterAnimatorController = CharacterGraph.Graph });
        figure.Add<InventoryManager>().slots[0].weaponSlotInInspector[0].fistAttack = true;

        player.BodyObjects = new BodyObjects
        {
            Hips = bones[(int)Bone.Hips],
            TopBody = bones[(int)HumanSkeleton.UpperBody],
            Head = bones[(int)Bone.Head],
            RightHand = bones[(int)Bone.RightHand],
            LeftHand = bones[(int)Bone.LeftHand],
        };

        foreach (var (index, bone) in HitBones.Index())
        {
            player.BodyParts[index] = bones[(int)bone];
            bones[(int)bone].SceneObject.Add(new SphereCollider { Radius = 0.12f });
            bones[(int)bone].SceneObject.Add(new RigidBody { Kinematic = true });
        }

        new SceneObject("View", figure.Transform).Add(new CameraController
        {
            Controller = player,
            CameraPosition = new SceneObject("Eye", figure.Transform).Transform,
            CameraOffset = { normDistance = 2, normCameraOffsetX = 0.5f, aimDistance = 3.3f, aimCameraOffsetX = 0.5f },
        });
        return player;
    }
}
