using System.Text;

namespace Vantorra.Engine;

/// <summary>A text file of bounded size: when it is full, it takes the place of its one older copy. Safe from any thread.</summary>
sealed class LogFile(string path, int mostBytes = 1 << 20)
{
    readonly Lock gate = new();

    string PreviousPath => Path.ChangeExtension(path, ".previous.txt");

    /// <summary>
    /// Sets aside a folder, a pipe or anything else that stands where the log or its older copy belongs, as nothing could be
    /// written there; says so.
    /// </summary>
    public string[] ClearTheWay() => [.. new[] { path, PreviousPath }.Select(place => (Place: place, Obstacle: PrivateFile.Obstacle(place)))
        .Where(found => found.Obstacle != null)
        .Select(found =>
        {
            try
            {
                return $"The log file {found.Place} was {found.Obstacle}, and is set aside as {PrivateFile.SetAside(found.Place)}.";
            }
            catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
            {
                return $"The log file {found.Place} is {found.Obstacle}, so no log can be kept there. {exception.Message}";
            }
        })];

    public void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        int length = Math.Min(bytes.Length, mostBytes);
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + length > mostBytes)
                    File.Move(path, PreviousPath, overwrite: true);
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
