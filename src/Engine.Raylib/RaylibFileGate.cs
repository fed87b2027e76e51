using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Lets raylib write only the files the host asks for. raylib saves a screenshot on F12 and a GIF on
/// Ctrl+F12 by itself, into the working directory, overwriting the last run's; those writes are
/// refused (the host's own F12 saves into the data folder), and raylib's complaints about them are
/// kept out of the log.
/// </summary>
public static unsafe class RaylibFileGate
{
    private static readonly object Gate = new();
    private static readonly HashSet<string> Refused = new(StringComparer.Ordinal);
    private static int _allowDepth;

    public static void Install() => SetSaveFileDataCallback(&OnSave);

    /// <summary>Runs <paramref name="write"/> with raylib's file writes allowed.</summary>
    public static T Allow<T>(Func<T> write)
    {
        lock (Gate) _allowDepth++;
        try { return write(); }
        finally { lock (Gate) _allowDepth--; }
    }

    /// <summary>True when a raylib log line is about a write this gate refused.</summary>
    public static bool IsAboutRefused(string message)
    {
        lock (Gate)
        {
            foreach (var name in Refused)
                if (message.Contains(name, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static CBool OnSave(sbyte* fileName, void* data, int size)
    {
        try
        {
            var path = Marshal.PtrToStringUTF8((IntPtr)fileName) ?? "";
            lock (Gate)
            {
                if (_allowDepth == 0)
                {
                    Refused.Add(Path.GetFileName(path));
                    return false;
                }
            }
            using var f = new FileStream(path, FileMode.Create, FileAccess.Write);
            f.Write(new ReadOnlySpan<byte>(data, size));
            return true;
        }
        catch (Exception ex)
        {
            Log.Error($"file: could not write {Marshal.PtrToStringUTF8((IntPtr)fileName)}: {ex.Message}");
            return false;
        }
    }
}
