namespace Brontel.Vexa.Scripts;

public static partial class UIHelper
{
    /// <summary>The pause menu of a single-player level.</summary>
    public sealed class singlePlayerGamePause
    {
        public SceneObject? MainObject;
        public Button? Exit, Resume, Options, currentSelectedButton;

        public void ActivateAll()
        {
        }

        public void DisableAll()
        {
        }
    }

    /// <summary>The options menu of a single-player level.</summary>
    public sealed class SinglePlayerSettings
    {
        public SceneObject? MainObject;
        public Button? Back, currentSelectedGraphicButton;
        public List<GraphicsButtons> graphicsButtons = [];

        /// <summary>The button of one quality level, with its normal look.</summary>
        public sealed class GraphicsButtons
        {
            public Button? Button;
            public int QualityIndex;
            public Color normColor;
            public Texture? normSprite;
        }

        public void ActivateAll()
        {
        }

        public void DisableAll()
        {
        }
    }

    /// <summary>The game-over menu of a single-player level.</summary>
    public sealed class SinglePlayerGameOver
    {
        public SceneObject? MainObject;
        public Button? Restart, Exit;

        public void ActivateAll()
        {
        }

        public void DisableAll()
        {
        }
    }
}
