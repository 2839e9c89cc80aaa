using System.Text;

namespace Vantorra.Engine;

/// <summary>A text file of bounded size: when it is full, it takes the place of its one older copy. Safe from any thread.</summary>
sealed class LogFile(string path, int mostBytes = 1 << 20)
{
    readonly Lock gate = new();

    public void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        int length = Math.Min(bytes.Length, mostBytes);
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + length > mostBytes)
                    File.Move(path, Path.ChangeExtension(path, ".previous.txt"), overwrite: true);
                using var stream = PrivateFile.Open(path, FileMode.Append, FileShare.ReadWrite);
                stream.Write(bytes, 0, length);
            }
            catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
            {
                // A log that cannot be written has nowhere to say so.
            }
        }
    }
}
