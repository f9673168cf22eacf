namespace Brontel.Vexa.Content;

public sealed partial class Outpost
{
    private const float SpawnZoneSize = 0.5f;

    private static void AddPlayers()
    {
        // Guards beyond the minimap's rim stay on it, so that the last of them can be found.
        var map = LevelMap.Draw(Vector3.Zero, span: 2 * GroundEdge);
        map.blipsAreAlwaysVisible = true;
        new SceneObject("Game Manager").Add(new GameManager
        {
            Minimap = map,
            Characters = [.. PlayerCharacters.All.Zip(Starts, StartAt)],
        });
    }

    private static Helper.CharacterInGameManager StartAt(Recipe<Template> character, Vector3 start)
    {
        var zone = new SceneObject($"{character.Name} Start").PlacedAt(start).Add<SpawnZone>();
        zone.Transform.LocalScale = new Vector3(SpawnZoneSize);
        return new() { characterTemplate = character, spawnZone = zone };
    }
}
