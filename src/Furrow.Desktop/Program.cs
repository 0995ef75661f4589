/*
 * Hands the command line to the desktop host and returns its result as the process exit code.
 */
using Furrow.Desktop.Hosting;

return DesktopHost.Run(args);
