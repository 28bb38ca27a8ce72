using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using KebabShop.Engine.Input;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Every move, press and release of the left mouse button the window receives, in order, with the place each
/// happened (window pixels). Raylib only reports whether the button is down when a frame samples it, so a quick
/// click whose press and release arrive in one input poll never shows; this hooks the window library's own
/// callbacks inside Raylib's native library (found through its symbol table) and chains to Raylib's, which keep
/// working as before. Where that is not possible (another system, a stripped library) <see cref="IsCapturing"/>
/// stays false with a reason, and the host falls back to sampling.
/// </summary>
public static unsafe class WindowPointerCapture
{
    public readonly record struct Event(PointerChange Kind, Vector2 WindowPosition);

    private const int LeftButton = 0, Release = 0, Press = 1;
    private const int Capacity = 256;

    private static readonly Event[] Ring = new Event[Capacity];
    private static int _count;
    private static Vector2 _cursor;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibButton;
    private static delegate* unmanaged[Cdecl]<nint, double, double, void> _raylibCursor;

    public static bool IsCapturing { get; private set; }

    /// <summary>Events received since the last <see cref="Clear"/> (the oldest first).</summary>
    public static ReadOnlySpan<Event> Events => Ring.AsSpan(0, _count);

    /// <summary>Events lost because more arrived between two frames than the buffer holds.</summary>
    public static int Dropped { get; private set; }

    public static void Clear() => _count = 0;

    /// <summary>Hooks the open window's mouse callbacks; on failure says why (nothing is changed then).</summary>
    public static bool TryInstall(out string reason)
    {
        reason = null;
        if (IsCapturing) return true;
        if (!OperatingSystem.IsLinux())
        {
            reason = "window events are read on Linux only";
            return false;
        }
        try
        {
            if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
                || !NativeLibrary.TryGetExport(library, "PollInputEvents", out var exported))
            {
                reason = "Raylib's native library was not found";
                return false;
            }
            if (!LoadedLibrary.TryLocate(exported, out var path, out var loadBase))
            {
                reason = "the place of Raylib's native library is unknown";
                return false;
            }
            var symbols = ElfSymbols.Find(path, new[] { "PollInputEvents", "glfwSetMouseButtonCallback", "glfwSetCursorPosCallback" });
            // the table must describe the library that is loaded: its exported poll sits where the table says
            if (!symbols.TryGetValue("PollInputEvents", out var poll) || loadBase + (nint)poll != exported
                || !symbols.TryGetValue("glfwSetMouseButtonCallback", out var setButton)
                || !symbols.TryGetValue("glfwSetCursorPosCallback", out var setCursor))
            {
                reason = "Raylib's native library does not list its window callbacks";
                return false;
            }
            var window = (nint)Raylib.GetWindowHandle();
            if (window == 0)
            {
                reason = "no window is open";
                return false;
            }

            _cursor = Raylib.GetMousePosition();
            var setButtonCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)(loadBase + (nint)setButton);
            var setCursorCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, double, double, void>, delegate* unmanaged[Cdecl]<nint, double, double, void>>)(loadBase + (nint)setCursor);
            _raylibCursor = setCursorCallback(window, &OnCursorMoved);
            _raylibButton = setButtonCallback(window, &OnButton);
            IsCapturing = true;
            return true;
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            reason = e.Message;
            return false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnCursorMoved(nint window, double x, double y)
    {
        if (_raylibCursor != null) _raylibCursor(window, x, y);
        _cursor = new Vector2((float)x, (float)y);
        if (_count > 0 && Ring[_count - 1].Kind == PointerChange.Move) Ring[_count - 1] = new Event(PointerChange.Move, _cursor);
        else Add(PointerChange.Move);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (_raylibButton != null) _raylibButton(window, button, action, mods);
        if (button != LeftButton) return;
        if (action == Press) Add(PointerChange.Press);
        else if (action == Release) Add(PointerChange.Release);
    }

    private static void Add(PointerChange kind)
    {
        if (_count == Capacity)
        {
            Dropped++;
            return;
        }
        Ring[_count++] = new Event(kind, _cursor);
    }
}
