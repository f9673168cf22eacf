namespace Brontel.Vexa.Scripts;

public static partial class UIHelper
{
    /// <summary>The pause menu of a single-player level.</summary>
    public sealed class singlePlayerGamePause : MenuRecord
    {
        public Button? Exit, Resume, Options, currentSelectedButton;

        protected override SceneItem?[] Contents => [.. GetAllButtons()];

        public List<Button> GetAllButtons() => Elements.Existing(Resume, Options, Exit);
    }

    /// <summary>The options menu of a single-player level.</summary>
    public sealed class SinglePlayerSettings : MenuRecord
    {
        public Button? Back, currentSelectedGraphicButton;
        public List<GraphicsButtons> graphicsButtons = [];

        protected override SceneItem?[] Contents => [.. GetAllOptionButtons(), Back];

        public List<Button> GetAllOptionButtons() => Elements.Existing(graphicsButtons.Select(entry => entry.Button));

        /// <summary>The button of one quality level, with its normal look.</summary>
        public sealed class GraphicsButtons
        {
            public Button? Button;
            public int QualityIndex;
            public Color normColor;
            public Texture? normSprite;
        }
    }

    /// <summary>The game-over menu of a single-player level.</summary>
    public sealed class SinglePlayerGameOver : MenuRecord
    {
        public Button? Restart, Exit;

        protected override SceneItem?[] Contents => [.. GetAllOptionButtons()];

        public List<Button> GetAllOptionButtons() => Elements.Existing(Restart, Exit);
    }
}
