using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brontel.Vexa.Content;
using Brontel.Vexa.Scripts;

namespace Brontel.Vexa.Desktop;

/// <summary>
/// Does on spare cores what would otherwise stall the start, or the first shot or blast: compiles the game's code, bakes
/// its clips, paints its pictures and renders its sounds.
/// </summary>
internal sealed class WarmUp : IDisposable
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private const int AssetThreads = 3;

    private readonly BlockingCollection<Asset> assets = [];
    private readonly Thread compiler = new(Compile) { IsBackground = true, Priority = ThreadPriority.Lowest };
    private int unfinished;

    public WarmUp()
    {
        compiler.Start();
        Task.Run(GameContent.BakeClips);
        for (var i = 0; i < AssetThreads; i++)
            new Thread(FinishAssets) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    public bool IsDone => !compiler.IsAlive && Volatile.Read(ref unfinished) == 0;

    public void Add(Asset asset)
    {
        // A slow picture is seldom shown, and sees to itself when it is.
        if (asset is not (Sound or Texture { Slow: false }) || assets.IsAddingCompleted) return;
        Interlocked.Increment(ref unfinished);
        assets.Add(asset);
    }

    public void Dispose() => assets.CompleteAdding();

    private static void Compile()
    {
        Assembly[] played =
        [
            typeof(GameContent).Assembly, typeof(Runtime).Assembly, typeof(Controller).Assembly, typeof(WarmUp).Assembly,
            Assembly.Load("Jitter2"),
        ];
        var methods = played.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods)
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private void FinishAssets()
    {
        foreach (var asset in assets.GetConsumingEnumerable())
        {
            _ = asset is Sound sound ? sound.Samples.Length : ((Texture)asset).Pixels.Length;
            Interlocked.Decrement(ref unfinished);
        }
    }
}
