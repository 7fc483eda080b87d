/*
 * Runs the game and hands its result back as the exit code.
 */
using Alidade.Desktop;

return DesktopGame.Run();
