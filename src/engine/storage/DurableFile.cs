using System.Text;

namespace Crumbhollow.Engine;

/// <summary>Writing that a crash or a power cut cannot tear.</summary>
public static class DurableFile
{
    /// <summary>Replaces a file so that, whenever the machine stops, it holds either the whole old text or the whole new one.</summary>
    /// <param name="keepOldAs">Where the file that is replaced goes, if anywhere.</param>
    /// <exception cref="IOException">Nothing was replaced.</exception>
    public static void Write(string path, string text, string? keepOldAs = null)
    {
        string draft = path + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            if (keepOldAs is not null && File.Exists(path))
                File.Replace(draft, path, keepOldAs);
            else
                File.Move(draft, path, overwrite: true);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
