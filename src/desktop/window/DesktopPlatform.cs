/*
 * Answers the engine's requests to the desktop through SDL, and gathers the machine's facts from
 * OpenGL and SDL. Describe needs the window's OpenGL context to be current on the calling thread.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarvo.Desktop;

/// <summary>The desktop around the window: its clipboard, its browser and what it tells about the machine.</summary>
internal sealed class DesktopPlatform : IPlatform
{
    /// <summary>
    /// The density at a display scale of 1: a scale of 1.5 is told as 144.
    /// </summary>
    private const float UnscaledDpi = 96f;

    /// <summary>
    /// Parts of renderer names, matched in any case, that mean the processor does the drawing.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenLink(string url)
    {
        // The system would just as readily run a program for a link to a file.
        var isLink = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "https" or "http" or "mailto";
        // Uri lowercases the scheme, so HTTPS passes too. A refused address and a failed opening
        // both end as a warning, not an exception.
        if (!isLink || !SDL_OpenURL(address!.AbsoluteUri))
            EngineLog.Warning($"The link '{url}' cannot be opened.");
    }

    public void ReturnFreedMemory() => NativeHeap.ReturnFreed();

    public static DeviceFacts Describe(GameWindow window)
    {
        var graphics = window.Gl.GetStringS(StringName.Renderer);
        var facts = new DeviceFacts
        {
            GraphicsName = graphics,
            HasGraphicsCard = !SoftwareRenderers.Any(name => graphics.Contains(name, StringComparison.OrdinalIgnoreCase)),
            GraphicsVendor = window.Gl.GetStringS(StringName.Vendor),
            GraphicsVersion = window.Gl.GetStringS(StringName.Version),
            GraphicsLimits = new GraphicsLimits(
                window.Gl.GetInteger(GetPName.MaxTextureSize),
                window.Gl.GetInteger(GetPName.MaxCubeMapTextureSize),
                window.Gl.GetInteger(GetPName.MaxDrawBuffers)),
            Dpi = UnscaledDpi * window.DisplayScale,
        };
        // Only two-letter codes are taken, so "EN" becomes "en"; otherwise LanguageCode keeps the
        // value that DeviceFacts starts with.
        return PreferredLanguage() is { Length: 2 } language ? facts with { LanguageCode = language.ToLowerInvariant() } : facts;
    }

    private static unsafe string? PreferredLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        // The count stays zero if SDL has no list, so a null pointer is not read. The text is
        // copied before the list is freed.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language;
    }
}
