namespace Brontel.Vexa.Rooms;

/// <summary>Estimates the server's time and the round trip from the answers to pings.</summary>
internal sealed class SharedClock
{
    private const int SamplesKept = 8;
    private const double Smoothing = 0.25;

    private readonly Queue<(double RoundTrip, double Offset)> samples = new();
    private double offset, latest;

    public double RoundTrip { get; private set; }

    /// <summary>Never goes back, though the estimate may.</summary>
    public double At(double localTime) => samples.Count == 0 ? 0 : latest = Math.Max(latest, localTime + offset);

    public void Add(double sentAt, double serverTime, double now)
    {
        var roundTrip = Math.Max(0, now - sentAt);
        RoundTrip = samples.Count == 0 ? roundTrip : double.Lerp(RoundTrip, roundTrip, Smoothing);
        samples.Enqueue((roundTrip, serverTime + roundTrip / 2 - now));
        if (samples.Count > SamplesKept) samples.Dequeue();

        // The quickest answer has had the least chance to be held up on one leg only.
        offset = samples.Min().Offset;
    }
}
