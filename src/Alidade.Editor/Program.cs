/*
 * Passes the arguments and console writers on, and exits with the code returned.
 */
using Alidade.Editor;

return EditorCommands.Run(args, Console.Out, Console.Error);
