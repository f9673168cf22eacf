namespace Brontel.Vexa.Content;

/// <summary>What the screens sound like: their buttons, and the news of a match.</summary>
public static class ScreenSounds
{
    public static readonly Recipe<Sound> Click = Synth.Once("Click", 0.12f, 0.45f, synth =>
    {
        synth.Clack(0, 2100, 0.5f);
        synth.Ring(0.1f, 880, 1320).Gain(0.5f);
        synth.Thud(0, 240, 0.04f, 0.3f);
    });

    public static readonly Recipe<Sound> Score = Synth.Once("Score", 0.6f, 0.45f, synth => Chime(synth, 0.07f, 0.4f, 988, 1480));

    public static readonly Recipe<Sound> Muster = Fanfare("Muster", 196, 196, 294);
    public static readonly Recipe<Sound> Victory = Fanfare("Victory", 294, 370, 440, 587);
    public static readonly Recipe<Sound> Defeat = Fanfare("Defeat", 294, 233, 196, 147);

    /// <summary>
    /// Makes a button heard. The screens' root plays the click, and only one at a time, since most buttons hide themselves
    /// and some click others.
    /// </summary>
    public static Button Clicking(this Button button)
    {
        button.Clicked.Wire(static () => Scene.Find<UIManager>()?.Get<SoundSource>()?.Play());
        return button;
    }

    /// <summary>Has a sound played whenever the widget is shown.</summary>
    public static T Announced<T>(this T widget, Sound sound) where T : Component
    {
        widget.SceneObject.Add(new SoundSource { Sound = sound, PlaysWhenEnabled = true, Spatial = 0 });
        return widget;
    }

    private static Recipe<Sound> Fanfare(string name, params float[] notes) => Synth.Once(name, 2, 0.5f, synth =>
    {
        const float beat = 0.16f;
        for (var i = 0; i < notes.Length; i++)
            foreach (var overtone in (float[])[0.5f, 1, 1.006f, 1.5f])
                synth.Saw(i == notes.Length - 1 ? 1.4f : 0.3f, notes[i] * overtone).LowPass(2600, 500).Swell(0.08f).Gain(0.2f)
                    .At(i * beat);
        synth.Thud(0, 80, 0.4f, 0.7f);
        synth.Thud((notes.Length - 1) * beat, 70, 0.6f);
        Chime(synth, beat, 0.6f, [.. notes.Select(note => 2 * note)]);
    });

    private static void Chime(Synth synth, float beat, float ringing, params float[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            synth.Ring(ringing, notes[i], 2 * notes[i], 3.01f * notes[i]).Gain(0.3f).At(i * beat);
        synth.Echo(0.3f, 1.5f);
    }
}
