/*
 * Runs the bench named by the single argument. Without exactly one known name, it lists the names
 * in sorted order on the error stream and ends with code 2.
 */
using Brontel.Vexa.Bench;

var benches = new SortedDictionary<string, Action>
{
    ["animation"] = AnimationBench.Run,
    ["frame"] = FrameBench.Run,
    ["match"] = MatchBench.Run,
    ["physics"] = PhysicsBench.Run,
    ["ray"] = RayBench.Run,
    ["render"] = RenderBench.Run,
    ["rooms"] = RoomsBench.Run,
    ["steady"] = SteadyBench.Run,
    ["steady-window"] = SteadyBench.RunInWindow,
};

if (args is not [var name] || !benches.TryGetValue(name, out var run))
{
    Console.Error.WriteLine($"Name one bench: {string.Join(", ", benches.Keys)}.");
    return 2;
}

run();
return 0;
