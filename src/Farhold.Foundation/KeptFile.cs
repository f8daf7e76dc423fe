namespace Farhold.Foundation;

/// <summary>How reading a kept file went.</summary>
public enum KeptFileOutcome
{
    /// <summary>There was nothing to read: neither the file nor an earlier good copy.</summary>
    Missing,

    /// <summary>The file was read as it is.</summary>
    Read,

    /// <summary>The file was damaged and set aside; the last good copy took its place.</summary>
    Restored,

    /// <summary>The file was damaged and set aside, and no good copy was left: start afresh.</summary>
    Damaged,
}

/// <summary>What reading a kept file gave, and what had to be done to get it.</summary>
/// <param name="Failure">Why the file itself could not be read, when it could not.</param>
/// <param name="SetAsideAs">Where the damaged file now lies, when it would move.</param>
public sealed record KeptFileReading<T>(KeptFileOutcome Outcome, T? Value, string? Failure, string? SetAsideAs)
    where T : class
{
    /// <summary>One line for the log, or null when all went well.</summary>
    public string? Describe(string what) =>
        Outcome switch
        {
            KeptFileOutcome.Restored =>
                $"{what} could not be read ({Failure}); it was set aside as {SetAsideAs ?? "nothing, since it would not move"} and the last good copy restored.",
            KeptFileOutcome.Damaged =>
                $"{what} could not be read ({Failure}) and no good copy was left; it was set aside as {SetAsideAs ?? "nothing, since it would not move"}.",
            _ => null,
        };
}

/// <summary>
/// Files that a kill at any moment leaves whole, that only their owner may read, and beside which the copy
/// before the last write is kept, so that a damaged file can be replaced by the last one that was good.
/// </summary>
public static class KeptFile
{
    private const string DraftEnding = ".new";
    private const string GoodEnding = ".good";

    /// <summary>The earlier copy that a damaged file is replaced by.</summary>
    public static string GoodCopyOf(string path) => path + GoodEnding;

    public static void Write(string path, byte[] content) => Write(path, stream => stream.Write(content));

    /// <summary>Writes a draft, makes the current file the good copy, and puts the draft in its place.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            OwnerOnly.CreateFolder(folder);

        // A left-over draft would keep the rights that it was made with.
        var draft = path + DraftEnding;
        File.Delete(draft);
        using (var stream = new FileStream(draft, OwnerOnly.NewFile))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        // A kill between the two moves leaves the good copy, which reading takes when the file is missing.
        if (File.Exists(path))
            File.Move(path, GoodCopyOf(path), overwrite: true);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Reads the file with <paramref name="parse"/>, which throws on content it cannot use. A damaged file is set
    /// aside and the good copy tried in its place; a good copy that reads is written back as the file.
    /// </summary>
    public static KeptFileReading<T> Read<T>(string path, Func<byte[], T> parse)
        where T : class => Read(path, file => parse(File.ReadAllBytes(file)));

    /// <summary>As <see cref="Read{T}(string, Func{byte[], T})"/>, but the parser reads the file itself, which need not fit in memory twice.</summary>
    public static KeptFileReading<T> Open<T>(string path, Func<Stream, T> parse)
        where T : class =>
        Read(
            path,
            file =>
            {
                using var stream = File.OpenRead(file);
                return parse(stream);
            }
        );

    private static KeptFileReading<T> Read<T>(string path, Func<string, T> parse)
        where T : class
    {
        string? failure = null;
        string? aside = null;
        if (File.Exists(path))
        {
            if (TryParse(path, parse, out var value, out failure))
                return new(KeptFileOutcome.Read, value, null, null);
            aside = SetAside(path);
        }

        var good = GoodCopyOf(path);
        if (File.Exists(good) && TryParse(good, parse, out var earlier, out _))
        {
            // A file that can't be written back is no reason to refuse the copy that could be read.
            try
            {
                File.Copy(good, path, overwrite: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
            return new(KeptFileOutcome.Restored, earlier, failure ?? "it was missing", aside);
        }

        return failure is null
            ? new(KeptFileOutcome.Missing, null, null, null)
            : new(KeptFileOutcome.Damaged, null, failure, aside);
    }

    /// <summary>Moves an unreadable file to a free name beside it. Gives that name, or null if it would not move.</summary>
    public static string? SetAside(string path)
    {
        var aside = path + ".unreadable";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.unreadable{number}";
        try
        {
            File.Move(path, aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        // What it holds may be a secret, whoever made the file.
        try
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(aside, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
        return aside;
    }

    private static bool TryParse<T>(string path, Func<string, T> parse, out T? value, out string? failure)
        where T : class
    {
        try
        {
            value = parse(path) ?? throw new InvalidDataException("It holds nothing.");
            failure = null;
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Whatever the parser makes of bad bytes, the file is what is wrong, and only where it went wrong is
            // kept: the content itself may hold secrets.
            value = null;
            failure = Describe(exception);
            return false;
        }
    }

    /// <summary>
    /// Why content could not be read, in words that never quote it: a JSON reader's message may hold the text
    /// around the fault, which can be a secret that lost its quotes.
    /// </summary>
    public static string Describe(Exception failure) =>
        failure switch
        {
            System.Text.Json.JsonException json => json.LineNumber is { } line
                ? $"it goes wrong at line {line + 1}, byte {json.BytePositionInLine + 1}{Where(json.Path)}"
                : $"it does not hold what was expected{Where(json.Path)}",
            _ => failure.Message,
        };

    private static string Where(string? path) => string.IsNullOrEmpty(path) || path == "$" ? "" : $", at {path}";
}
