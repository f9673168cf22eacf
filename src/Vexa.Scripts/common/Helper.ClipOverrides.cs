namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    /// <summary>The pairs of a <see cref="ClipOverrideSet"/>, changed by the base clip's name and applied as a whole.</summary>
    public sealed class AnimationClipOverrides(int capacity) : List<ClipOverride>(capacity)
    {
        /// <summary>An unknown name reads as none and takes nothing.</summary>
        public MotionClip? this[string name]
        {
            get => PlaceOf(name) is var place and >= 0 ? this[place].Replacement : null;
            set
            {
                if (PlaceOf(name) is var place and >= 0) this[place] = this[place] with { Replacement = value };
            }
        }

        private int PlaceOf(string name) => FindIndex(pair => pair.Base.Name == name);
    }
}
