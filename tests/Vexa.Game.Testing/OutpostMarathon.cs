namespace Brontel.Vexa.Game.Testing;

/// <summary>Random play in the Outpost, lap after lap. The player is put among the guards, whom he would seldom find.</summary>
public sealed class OutpostMarathon : IDisposable
{
    private const int FramesPerPlace = 15 * 60;

    /// <summary>How long he goes on pressing keys after his death, and how long a fresh level is given to settle.</summary>
    private const float MourningSeconds = 2, SettlingSeconds = 2;

    private readonly OutpostPlay play;
    private readonly RandomPlayer player;
    private readonly Random random;
    private readonly Vector3[] posts;

    public OutpostMarathon(int seed)
    {
        (play, random) = (new OutpostPlay(seed: seed), new Random(seed));
        player = new RandomPlayer(Game, random);
        posts = [.. Scene.All<AIController>().Select(guard => guard.Transform.Position)];
    }

    public TestGame Game => play.Game;

    public int Deaths { get; private set; }

    /// <summary>Fights, dies and starts again, and ends in a fresh level.</summary>
    public void PlayLives(float seconds)
    {
        for (var (frame, dead) = (0, 0f); frame < seconds / TestGame.FrameTime; frame++)
        {
            PlayFrame(frame);
            dead = play.Level.ActiveController is { PlayerHealth: <= 0 } ? dead + TestGame.FrameTime : 0;
            if (dead == TestGame.FrameTime) Deaths++;
            if (dead > MourningSeconds) ClickRestart();
        }

        player.LetGo();
        play.Level.RestartScene();
        Game.Run(SettlingSeconds);
    }

    /// <summary>Carries on in the same level, where neither side runs out of health or ammunition.</summary>
    public void PlayOn(float seconds)
    {
        for (var frame = 0; frame < seconds / TestGame.FrameTime; frame++)
        {
            play.Level.controllers.ForEach(Sustain);
            if (frame % FramesPerPlace == 0) HandOverLyingWeapons();
            foreach (var guard in Scene.All<AIController>()) guard.EnemyHealth = OutpostPlay.Unkillable;
            PlayFrame(frame);
        }
    }

    public void Dispose() => play.Dispose();

    private static void Sustain(Controller character)
    {
        character.PlayerHealth = OutpostPlay.Unkillable;
        if (character.HeldWeapon?.ActiveAttack is { inventoryAmmo: <= 0 } attack) attack.inventoryAmmo = attack.maxAmmo;
    }

    /// <summary>He would otherwise throw away all that he has, and fire no more.</summary>
    private void HandOverLyingWeapons()
    {
        foreach (var item in Scene.All<PickupItem>())
            if (item.IsAvailable && item.Has<WeaponController>()) item.PickUpObject(play.Player.SceneObject);
    }

    private void PlayFrame(int frame)
    {
        if (frame % FramesPerPlace == 0 && play.Level.ActiveController is { PlayerHealth: > 0 } character)
            character.Transform.Position = random.Pick(posts);
        player.Act();
        Game.Step();
    }

    private void ClickRestart()
    {
        var level = play.Level;
        player.LetGo();
        if (level.Exists) Game.Click(level.currentUIManager!.SinglePlayerGame.SinglePlayerGameGameOver.Restart!);
        Game.RunUntil(() => !level.Exists && !Scene.IsLoading);
    }
}
