namespace Brontel.Vexa.Content;

/// <summary>Takes pictures of things that are set up for the purpose, away from the running game.</summary>
public static class Studio
{
    /// <summary>A slow picture, which costs nothing until it is first shown.</summary>
    /// <param name="shoot">Builds what is to be seen, in an empty scene of its own, and returns a picture of that size.</param>
    public static Texture Picture(int width, int height, Func<Texture> shoot) =>
        new(width, height, () => Apart(() => shoot().Pixels.ToArray())) { Slow = true };

    // The scene needs a runtime to stand in, and a thread can serve only one.
    private static Pixel[] Apart(Func<Pixel[]> paint) => Task.Factory.StartNew(() =>
    {
        using var runtime = new Runtime(new RuntimeOptions());
        return paint();
    }, TaskCreationOptions.LongRunning).Result;
}
