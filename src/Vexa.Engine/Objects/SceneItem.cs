using System.Diagnostics.CodeAnalysis;

namespace Brontel.Vexa.Engine;

/// <summary>Something that lives in a scene and can be removed from it: an object or one of its components.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    /// <summary>Positive, unique in its runtime, and rising in the order of creation.</summary>
    public int Id { get; private protected set; }

    internal Runtime Runtime { get; private protected set; } = null!;

    internal bool IsRemoved { get; set; }

    /// <summary>Takes the item out of the scene at once, with its last callbacks.</summary>
    internal abstract void Dismantle();
}

/// <summary>What can be asked of a scene item even when it is null or already gone.</summary>
public static class SceneItemExtensions
{
    extension([NotNullWhen(true)] SceneItem? item)
    {
        /// <summary>False for null, and for an item that has been removed.</summary>
        public bool Exists => item is { IsRemoved: false };
    }

    extension(SceneItem? item)
    {
        /// <summary>Removes the item at the end of this frame, or of the one in which the scaled delay runs out.</summary>
        public void Remove(float delay = 0)
        {
            if (item.Exists) item.Runtime.Stage.RemoveLater(item, delay);
        }

        public void RemoveNow()
        {
            if (item.Exists) item.Dismantle();
        }
    }
}
