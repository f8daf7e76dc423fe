namespace Farhold.Sdk.Native;

/// <summary>Named files that survive a restart and are private to the application.</summary>
public interface ISdkStorage
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole or not at all.</summary>
    void Write(string name, byte[] content);

    void Delete(string name);

    /// <summary>For callers that carry on from memory when the disk is read-only.</summary>
    bool TryDelete(string name)
    {
        try
        {
            Delete(name);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>For callers that carry on from memory when the disk is full or read-only.</summary>
    bool TryWrite(string name, byte[] content)
    {
        try
        {
            Write(name, content);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
