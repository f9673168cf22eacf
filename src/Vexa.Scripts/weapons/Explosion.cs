namespace Brontel.Vexa.Scripts;

/// <summary>A blast that hurts and pushes what lies within its radius.</summary>
public sealed class Explosion : Component
{
    private const float ForceFactor = 50;
    private const float Life = 5;

    public float radius = 2;
    public float force = 100;
    public int damage;
    public bool applyForce;

    /// <summary>The id of the projectile's object.</summary>
    public int instanceId;

    // Who fired, from where and with what.
    public Controller? owner;
    public string? ownerName;
    public Vector3 startPosition;
    public Texture? weaponImage;

    // A body has many colliders, and is hurt once.
    private readonly HashSet<int> charactersIds = [];
    private readonly HashSet<RigidBody> pushed = [];

    private bool IsFromEnemy => ownerName == Words.Enemy;

    public void ExplosionProcess()
    {
        var inReach = Physics.AllInSphere(Transform.Position, radius);

        // Made room for at once: a blast among a crowd reaches the bodies of hundreds of hit boxes.
        if (applyForce) pushed.EnsureCapacity(inReach.Length);
        foreach (var collider in inReach)
        {
            if (WeaponsHelper.IsMereReach(collider.SceneObject)) continue;

            var root = collider.SceneObject.Root;
            if (root.Get<AIController>() is { } enemy && charactersIds.Add(root.Id)) HurtEnemy(enemy);

            if (root.Get<Controller>() is not { } character) Push(collider.Body);
            else if (charactersIds.Add(root.Id)) HurtCharacter(character);

            if (collider.SceneObject.Id != instanceId) collider.Get<FlyingProjectile>()?.Explosion();
        }

        if (owner is not null)
            foreach (var zone in Scene.All<AIArea>()) zone.CheckExplosion(Transform.Position);

        if (Get<ParticleEmitter>() is not { RemovesObject: true }) SceneObject.Remove(Life);
    }

    /// <summary>Shows a character whom a player's blast has hurt where it came from.</summary>
    public void CreateHitMarker(Controller opponentController)
    {
        if (opponentController == owner) MarkDirection(opponentController, Transform.Position);
        else opponentController.CharacterSync?.CreateHitMark(startPosition);
    }

    protected override void OnStart() => ExplosionProcess();

    private static void MarkDirection(Controller character, Vector3 source) =>
        CharacterHelper.CreateHitMarker(character, enemy: null, CharacterHelper.FarBeyond(source, character));

    private void Push(RigidBody? body)
    {
        if (applyForce && body is not null && pushed.Add(body))
            body.PushFromBlast(force * ForceFactor, Transform.Position, radius);
    }

    private void HurtEnemy(AIController enemy)
    {
        if (IsFromEnemy || enemy.EnemyHealth <= 0) return;

        enemy.LoseHealth(damage);
        enemy.CalculateAttentionValueBasedOnDamageTaken(owner);
        enemy.PlayDamageAnimation();
    }

    private void HurtCharacter(Controller character)
    {
        if (character.PlayerHealth <= 0) return;

        if (owner is not null)
        {
            if (!WeaponsHelper.MayHurt(owner, character)) return;

            if (WeaponsHelper.ScoresKill(owner, character, damage, character.oneShotOneKill))
                owner.CharacterSync?.AddScore(StoredSettings.Number(SettingKey.ExplosionKill), Words.ExplosionKill);
            CreateHitMarker(character);
            character.ExplosionDamage(damage, owner.CharacterName, weaponImage, character.oneShotOneKill);
        }
        else if (IsFromEnemy)
        {
            character.ExplosionDamage(damage, Words.Enemy, weaponImage, oneShot: false);

            // The owner of a copy sees a rocket of his own, and gets his marker from that.
            if (!character.isMultiplayerCharacter) MarkDirection(character, startPosition);
        }
    }
}
