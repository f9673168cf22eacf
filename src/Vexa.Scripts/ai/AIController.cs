using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

/// <summary>One enemy. The deciding side perceives and moves it; the other clients of a match only show it.</summary>
public sealed partial class AIController : NetworkComponent
{
    private const float StateBarHeight = 1;
    private const float HealthBarHeight = 0.5f;

    private bool IsMelee => Attack.AttackType == AttackTypes.Melee;

    protected override void OnFrame()
    {
        if (State != EnemyStates.Attack) LowerWeapon();
        if (Network.IsFollower) Follow();
        else Decide();
    }

    protected override void OnLateFrame()
    {
        if (Network.IsFollower) return;

        if (blipRawImage.Exists) gameManager?.currentUIManager?.SetBlip(Transform, blipRawImage, Words.PositionAndRotation);
        if (aiArea is not { Exists: true } zone) return;
        CalculateAttentionValueBasedOnVisiblePlayers(zone);
        CalculateAttentionValueBasedOnAudiblePlayers(zone);
        AimUpperBody(zone);
    }

    private void Follow()
    {
        // Only the deciding side perceives, but every side forgets the players who have gone: else a copy keeps the
        // whole body of each of them.
        ClearEmptyPlayers();
        ShowBars();
        if (State == EnemyStates.Attack) AttackBehaviour();
        CheckHealth();
    }

    private void Decide()
    {
        HaltOrReleaseAgent();
        ReportCourseToAnimator();
        monitoringTimer += Time.Delta;
        ReduceAttention();
        currentDamageAnimationTime += Time.Delta;
        ShowBars();
        KeepBarsOverHead();
        CheckHealth();
        if (!Enabled) return;

        // A flinch cuts a blow's clip short, before the event that would end the blow.
        if (IsMelee && Plays(EnemyPose.DamageReaction)) aiAttack.MeleeColliders(EnemyEvent.Off);
        if (aiArea is not { Exists: true } zone) return;

        ScanningProcess(zone);
        ClearEmptyPlayers();
        ManageValuesWhenGetDamage(zone, lastOpponentWhoHitThisEnemy);

        switch (State)
        {
            case EnemyStates.Attack:
                AttackBehaviour();
                ChoosePointOnMap();
                break;
            case EnemyStates.Warning:
                WarningState();
                break;
            case EnemyStates.Waypoints:
                WayPointsMovement();
                break;
        }
    }

    private void ShowBars()
    {
        yellowImg?.Fill = attentionValue;
        redImg?.Fill = attentionValue - WarningLevel;
        healthBarValue?.Fill = Maths.Progress(0, healthValuePercent, EnemyHealth);
    }

    private void KeepBarsOverHead()
    {
        if (!isHuman || anim.Find(Bone.Head) is not { } head) return;
        StateCanvas?.Transform.Position = head.Position + Vector3.Up * StateBarHeight;
        HealthCanvas?.Transform.Position = head.Position + Vector3.Up * HealthBarHeight;
    }

    private bool Plays(string state) => anim.IsIn(state, EnemyPose.BodyLayer);

    private void UseClip(string slot, MotionClip clip)
    {
        ClipOverrides[slot] = clip;
        newController.Apply(ClipOverrides);
    }
}
