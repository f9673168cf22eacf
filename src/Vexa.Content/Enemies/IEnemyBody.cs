namespace Brontel.Vexa.Content;

/// <summary>What an enemy looks like and how it moves.</summary>
internal interface IEnemyBody
{
    /// <summary>Gives the enemy's object its model, hit boxes, eye and weapon, and the enemy its clips.</summary>
    void Fit(SceneObject root, AIController enemy);
}
