/*
 * Answers the shell's requests for clipboard, pictures folder and links, through SDL except for
 * the folder, which comes from Disk.
 */
using static SDL.SDL3;

namespace Quibblix.Desktop;

/// <summary>The real desktop around the window.</summary>
sealed class SystemShell : IShell
{
    public string Clipboard => SDL_GetClipboardText() ?? "";

    public string PicturesFolder => Disk.UserFolder(Environment.SpecialFolder.MyPictures);

    public bool Copy(string text) => SDL_SetClipboardText(text);

    public bool Launch(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
