namespace Brontel.Vexa.Content;

/// <summary>The look of one kind of soldier: a skinned body and a separate head, both put together from the kit.</summary>
public sealed class SoldierModel(string name, Uniform uniform, Action<SoldierKit> body, Action<SoldierKit> head, float girth = 1)
{
    private readonly Recipe<Mesh> bodyMesh = new($"{name} Body", () => Build(new SoldierKit(uniform, girth), body));
    private readonly Recipe<Mesh> headMesh = new($"{name} Head", () => Build(new SoldierKit(uniform, girth), head));

    public float Girth => girth;

    /// <summary>Gives an object an animator, the meshes and the bones, in the order of <see cref="Bone"/>.</summary>
    /// <param name="headLayer">A player's head needs <see cref="GameLayer.Head"/>, so that he can see out of it.</param>
    public Transform[] AddTo(SceneObject figure, int headLayer = GameLayer.Default)
    {
        var bones = HumanSkeleton.AddTo(figure);
        new SceneObject("Body Mesh", figure.Transform).Add(new SkinnedMeshView { Mesh = bodyMesh }).Bind(bones);

        var face = new SceneObject("Head Mesh", bones[(int)Bone.Head]) { Layer = headLayer };
        face.Transform.LocalPosition = -HumanSkeleton.RestOf(Bone.Head).Position;
        face.Add(new MeshView { Mesh = headMesh });
        return bones;
    }

    private static Mesh Build(SoldierKit kit, Action<SoldierKit> assemble)
    {
        assemble(kit);
        return kit.Mesh.Build();
    }
}
