/*
 * Translates SDL events into queued pointer and keyboard input. The constructor registers a watch,
 * SDL then calls OnEvent as events arrive, and OnEvent sorts them by type and drops those it has
 * no case for. Mouse positions go through the letterbox first, so the queue holds screen
 * coordinates and not window ones. Dispose has to run before the object is let go, since SDL keeps
 * a function pointer to the delegate until then.
 */
using NativeWindow = Microsoft.Xna.Framework.GameWindow;

namespace Tallowmere.Desktop;

/// <summary>Queues the window's events for the stage. They are watched, as polling loses a touchpad's quick taps.</summary>
internal sealed class WindowInput : IDisposable
{
    /// <summary>
    /// SDL's code for a letter key is the lower-case character, even while Shift is held.
    /// </summary>
    private const int PasteKey = 'v';

    // By SDL key code.
    private static readonly Dictionary<int, EditKey> EditKeys = new()
    {
        ['\b'] = EditKey.Backspace,
        ['\r'] = EditKey.Enter,
        ['\e'] = EditKey.Escape,
        [0x7F] = EditKey.Delete,
        [0x4000004A] = EditKey.Home,
        [0x4000004D] = EditKey.End,
        [0x4000004F] = EditKey.Right,
        [0x40000050] = EditKey.Left,
        [0x40000058] = EditKey.Enter,
    };

    private readonly NativeWindow window;

    // Held here so that the collector leaves it alone while SDL calls it.
    private readonly Sdl.EventWatch watch;

    public WindowInput(NativeWindow window)
    {
        this.window = window;
        watch = OnEvent;
        // Lets the click that brings the window to the front count as a press too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int OnEvent(nint userData, in SdlEvent happened)
    {
        switch (happened.Type)
        {
            case SdlEvent.MouseMotion:
                Pointer.QueueMove(PositionOf(happened));
                break;
            case SdlEvent.MouseButtonDown when happened.Button == SdlEvent.LeftButton:
                Pointer.QueuePress(PositionOf(happened));
                break;
            case SdlEvent.MouseButtonUp when happened.Button == SdlEvent.LeftButton:
                Pointer.QueueRelease(PositionOf(happened));
                break;
            case SdlEvent.MouseWheel:
                Pointer.QueueWheel(happened.WheelNotches);
                break;
            // A button let go over another window may never send its release here, so losing focus
            // queues a cancel.
            case SdlEvent.Window when happened.WindowChange == SdlEvent.FocusLost:
                Pointer.QueueCancel();
                break;
            case SdlEvent.TextInput:
                Keyboard.QueueText(happened.Text);
                break;
            // One modifier bit is enough. A plain v fails this test and is not in EditKeys either,
            // so it reaches the stage only as TextInput.
            case SdlEvent.KeyDown when happened.Key == PasteKey && (happened.Modifiers & SdlEvent.ShortcutModifiers) != 0:
                Keyboard.QueueKey(EditKey.Paste);
                break;
            case SdlEvent.KeyDown when EditKeys.TryGetValue(happened.Key, out var key):
                Keyboard.QueueKey(key);
                break;
        }

        return 0;
    }

    /// <summary>
    /// The letterbox is built anew for each event from the current client size, so positions stay
    /// right after a resize.
    /// </summary>
    private Vector2 PositionOf(in SdlEvent happened) =>
        new Letterbox(window.ClientBounds.Width, window.ClientBounds.Height).ToScreen(new Vector2(happened.X, happened.Y));
}
