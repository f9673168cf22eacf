namespace Brontel.Vexa.Scripts;

/// <summary>Small services that every part of the game calls on.</summary>
public static partial class Helper
{
    private const string IdCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>The mask of aim rays and of the camera's and the ground's probes.</summary>
    public static int layerMask() => GameLayer.ProbeMask;

    public static void ChangeLayersRecursively(Transform trans, string name)
    {
        // The head keeps its own layer, by which the first-person camera leaves it out.
        if (name == LayerName.Character && trans.SceneObject.Layer == GameLayer.Head) return;

        trans.SceneObject.Layer = GameLayer.Named(name);
        for (var i = 0; i < trans.Children.Count; i++)
            ChangeLayersRecursively(trans.Children[i], name);
    }

    /// <summary>Activates the object and its ancestors, so that it shows even inside a hidden group.</summary>
    public static void EnableAllParents(SceneObject childObject)
    {
        for (var link = childObject.Transform; link is not null; link = link.Parent)
            link.SceneObject.Active = true;
    }

    /// <summary>Draws an index below the count that is not the last one, where there is a choice, and remembers it.</summary>
    public static int GetRandomIndex(ref int index, int count)
    {
        var drawn = Chance.Range(0, count);
        if (drawn == index) drawn = drawn + 1 < count ? drawn + 1 : 0;
        return index = drawn;
    }

    public static string GenerateRandomString(int count) => string.Create(count, IdCharacters, static (text, alphabet) =>
    {
        foreach (ref var character in text)
            character = alphabet[Chance.Range(0, alphabet.Length)];
    });

    /// <summary>Routines that do nothing but wait.</summary>
    public static class WaitFor
    {
        public static IEnumerable<Wait> Frames(int count)
        {
            while (count-- > 0) yield return Wait.Frame;
        }
    }
}
