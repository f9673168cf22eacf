/*
 * Numbers the kinds of event in a match from 0 to 30 in a single byte, with no gaps. A new kind
 * therefore takes a number from 31 to 255. Because the values are written out, the lines can be
 * reordered without changing a code, and the reserved entries keep 8 and 10 from being given to
 * something else.
 */
namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>The codes of a match's events. The numbers are on the wire, so they never change.</summary>
    public enum NetEventCodes : byte
    {
        ChangeHealth = 0,
        ChangeWeapon = 1,
        PickUp = 2,
        Grenade = 3,
        DropWeapon = 4,
        Bullets = 5,
        Fire = 6,
        Rocket = 7,
        BulletHit = 8, // Reserved.
        ChangeCameraType = 9,
        ChangeEnemyHealth = 10, // Reserved.
        PlayerDeath = 11,
        Reload = 12,
        Aim = 13,
        ChangeAttack = 14,
        Crouch = 15,
        MeleeAttack = 16,
        UpdatePlayerList = 17,
        SetKillAssistants = 18,
        UpdateKillAssistants = 19,
        ChangeTDMode = 20,
        CreateHitMark = 21,
        ResetMinimap = 22,
        ChangeEnemyAnimation = 23,
        SyncWayPoints = 24,
        SyncAllPointsToCheck = 25,
        SyncPlayers = 26,
        SyncEnemiesTargets = 27,
        SyncGlobalAttackState = 28,
        SyncEnemyHealth = 29,
        SyncInstantiatedEnemy = 30,
    }
}
