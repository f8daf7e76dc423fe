using Farhold.Foundation;
using Farhold.Game.App.Hosting;

namespace Farhold.Desktop.Launch;

/// <summary>The folder with an installation's settings, saves and log.</summary>
internal static class DataFolder
{
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Farhold"
        );

    /// <summary>
    /// Creates the folder and keeps other processes from taking the same role in it, since two games or two
    /// sandboxes would overwrite each other's files. The system lets go of the claim when the process dies.
    /// </summary>
    public static IDisposable Claim(string folder, string role)
    {
        var path = Path.Combine(folder, $"{role}.lock");
        try
        {
            OwnerOnly.CreateFolder(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder \"{folder}\" cannot be written to: {failure.Message}", failure);
        }

        try
        {
            var claim = OwnerOnly.ForWriting(FileMode.OpenOrCreate);
            claim.Share = FileShare.None;
            return new FileStream(path, claim);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Another {role} is using \"{folder}\"; give this one its own --data.", failure);
        }
    }

    /// <param name="tell">Hears what the player should be told, such as a damaged file that was set aside.</param>
    public static GameSettings LoadSettings(string folder, Action<string> log, Action<string> tell)
    {
        try
        {
            return GameSettings.Load(folder, log, tell);
        }
        catch (Exception failure)
            when (failure is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(failure.Message, failure);
        }
    }
}
