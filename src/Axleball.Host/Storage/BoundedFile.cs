using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Axleball.Host;

/// <summary>
/// Reads a file that the game keeps, trusting nothing about what lies at its path: a pipe, a device or a link to one
/// is refused at once rather than waited on, and nothing is read past a cap.
/// </summary>
public static partial class BoundedFile
{
    private const int OpenReadOnlyNonBlocking = 0x800 | 0x80000; // O_RDONLY | O_NONBLOCK | O_CLOEXEC
    private const int StatOpenFile = 0x1000; // AT_EMPTY_PATH
    private const uint StatType = 0x1; // STATX_TYPE
    private const int StatBufferSize = 256;
    private const int ModeOffset = 28;
    private const int FileTypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int AccessDenied = 13; // EACCES

    /// <summary>The whole file, which must be a regular file of at most <paramref name="maxBytes"/> bytes.</summary>
    /// <exception cref="IOException">It is something else, too long, or cannot be read.</exception>
    public static byte[] ReadAll(string path, int maxBytes)
    {
        using var handle = OperatingSystem.IsLinux() ? OpenRegularFile(path) : File.OpenHandle(path);
        var buffer = new byte[Math.Min(maxBytes + 1L, Math.Max(RandomAccess.GetLength(handle), 0) + 1)];
        var length = 0;
        while (true)
        {
            if (length == buffer.Length)
            {
                if (length > maxBytes)
                    throw new IOException($"It is longer than {maxBytes} bytes.");
                Array.Resize(ref buffer, (int)Math.Min(maxBytes + 1L, 2L * buffer.Length));
            }
            var read = RandomAccess.Read(handle, buffer.AsSpan(length), length);
            if (read == 0)
                return buffer[..length];
            length += read;
        }
    }

    /// <summary>The whole file as text, in the encoding that its byte order mark names, or else UTF-8.</summary>
    /// <inheritdoc cref="ReadAll"/>
    public static string ReadAllText(string path, int maxBytes)
    {
        using var reader = new StreamReader(
            new MemoryStream(ReadAll(path, maxBytes)),
            detectEncodingFromByteOrderMarks: true
        );
        return reader.ReadToEnd();
    }

    // Opening a pipe for reading waits for a writer, so the file is opened without waiting and looked at before use.
    private static SafeFileHandle OpenRegularFile(string path)
    {
        var descriptor = Open(path, OpenReadOnlyNonBlocking);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == AccessDenied
                ? new UnauthorizedAccessException($"Access to {path} is denied.")
                : new IOException($"{path} cannot be opened (error {error}).");
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Span<byte> status = stackalloc byte[StatBufferSize];
        if (Stat(descriptor, "", StatOpenFile, StatType, ref MemoryMarshal.GetReference(status)) != 0)
        {
            handle.Dispose();
            throw new IOException($"It cannot be examined (error {Marshal.GetLastPInvokeError()}).");
        }
        if ((BitConverter.ToUInt16(status[ModeOffset..]) & FileTypeMask) != RegularFile)
        {
            handle.Dispose();
            throw new IOException("It is not a regular file.");
        }
        return handle;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(int directory, string path, int flags, uint mask, ref byte status);
}
