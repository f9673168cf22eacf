/*
 * Hands a launch to the game, or returns 1 without a display.
 */
using Brontel.Vexa.Desktop;

return CommandLine.Run(args, launch =>
{
    if (GameWindow.CanOpen()) return Game.Play(launch);
    Console.Error.WriteLine("Vexa needs a desktop to open its window on, and found no display.");
    return 1;
});
