namespace Brontel.Vexa.Scripts;

/// <summary>A computer-controlled enemy.</summary>
public sealed partial class AIController : Component
{
    public AIArea? aiArea;
    public AIAttack? aiAttack;
    public AIHelper.EnemyStates State;
    public List<AIHelper.EnemyAttack> Attacks = [];

    public float EnemyHealth;
    public bool isHuman;
    public float headMultiplier = 1, bodyMultiplier = 1, handsMultiplier = 1, legsMultiplier = 1;
    public List<Transform?> BodyParts = [.. new Transform?[Controller.BodyPartCount]];
    public List<AIHelper.GenericCollider> genericColliders = [];
    public List<BodyPartCollider> allBodyColliders = [];
    public List<Helper.Attacker> attackers = [];
    public List<Texture?> BloodHoles = [];

    public Transform directionObject = null!;
    public Hit[] visionHits = [];
    public List<AIHelper.Opponent> allPlayersHeardByEnemy = [];
    public bool InSmoke, enemyInGrass;
    public bool canReduceAttentionValue;
    public float increaseAttentionValueTimer;

    public void TakingDamageFromBodyColliders(SceneObject attacker)
    {
    }

    public void PlayDamageAnimation()
    {
    }

    public void CalculateAttentionValueBasedOnDamageTaken(Controller? controller)
    {
    }
}
