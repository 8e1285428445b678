using Microsoft.Extensions.Logging;

namespace Quillmoor.Maps;

/// <summary>Keeps where the player last stood in a one-line file.</summary>
public sealed class LastPosition(string path, ILogger logger)
{
    public GeoPoint? Load()
    {
        try
        {
            return File.Exists(path) && GeoPoint.TryParse(File.ReadAllText(path), out var position) ? position : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("The last position could not be read: {Reason}", error.Message);
            return null;
        }
    }

    public void Save(GeoPoint position)
    {
        try
        {
            // Replaced whole, so that the end of the process in the middle of a save leaves the old position or the new one.
            string draft = path + ".new";
            File.WriteAllText(draft, position.ToString());
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("The position could not be saved: {Reason}", error.Message);
        }
    }
}
