/*
 * Creates the target folder, copies the screen into an image and exports it, reporting success or
 * failure through both the log and the return value.
 */
using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>Saves what the window shows as a PNG (call right after EndDrawing).</summary>
internal static class ScreenCapture
{
    public static bool Save(string path, Action<string> log)
    {
        try
        {
            // The full path gives a bare "shot.png" the working folder; a root has no parent and
            // skips the creation.
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log($"screenshot: cannot create the folder for {path}: {ex.Message}");
            return false;
        }

        Image image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        // The pixels are unmanaged memory, so they are freed whether or not the export succeeded.
        Raylib.UnloadImage(image);
        log(saved ? $"screenshot saved: {path}" : $"screenshot: could not write {path}");
        return saved;
    }
}
