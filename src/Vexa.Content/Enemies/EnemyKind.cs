namespace Brontel.Vexa.Content;

/// <summary>One kind of enemy, as a template for single play and another for matches.</summary>
public sealed class EnemyKind
{
    /// <param name="nature">Sets the attack, and whatever else differs from the usual enemy.</param>
    internal EnemyKind(string name, IEnemyBody body, Action<AIController> nature)
    {
        Template = Recipe.ForTemplate(name, root => Build(root, body, nature));
        MatchTemplate = Recipe.ForTemplate($"Match {name}", root => Share(root, Build(root, body, nature)));
    }

    public string Name => Template.Name;

    public Recipe<Template> Template { get; }

    public Recipe<Template> MatchTemplate { get; }

    /// <summary>Stands one in the scene.</summary>
    public AIController Place(Vector3 position, float heading = 0) =>
        Template.Value.Clone(position, Quaternion.FromYaw(heading)).Get<AIController>()!;

    private static AIController Build(SceneObject root, IEnemyBody body, Action<AIController> nature)
    {
        var enemy = UsualEnemy();
        nature(enemy);
        body.Fit(root, enemy);
        EnemyBars.AddTo(root, enemy);
        if (enemy.allSidesMovement) root.Add<Footwork>();
        if (enemy.isHuman) root.Add(new DeathCry { Enemy = enemy });
        root.Add(new SoundSource { Loops = true, PitchSpread = 0.04f, FullWithin = 8, Volume = 0.8f });
        enemy.FeetAudioSource =
            new SceneObject("Feet", root.Transform).Add(new SoundSource { PitchSpread = 0.08f, SilentBeyond = 40 });
        return root.Add(enemy);
    }

    private static AIController UsualEnemy() => new()
    {
        AnimatorController = EnemyGraph.Graph,
        EnemyTag = Surfaces.BootSteps,
        DistanceToSee = 26,
        HeightToSee = 34,
        peripheralHorizontalAngle = 110,
        centralHorizontalAngle = 36,
        headMultiplier = 2.5f,
        handsMultiplier = 0.8f,
        legsMultiplier = 0.8f,
        damageAnimationTimeout = 1.1f,
        trailMaterial = Effects.Tracer,
        blipMainTexture = MapIcons.Enemy,
        blipDeathTexture = MapIcons.Dead,
    };

    // The animator's part comes after the enemy's own, so that the master's word on a blow holds over a copy's guess.
    private static void Share(SceneObject root, AIController enemy)
    {
        var animation = new AnimatorSync();
        foreach (var parameter in EnemyGraph.Steering) animation.Share(parameter, SyncMode.Blended);
        root.Add(new NetworkObject { Observed = [enemy, root.Add<TransformSync>(), root.Add(animation)] });
    }
}
