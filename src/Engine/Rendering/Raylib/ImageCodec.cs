/*
 * Converts between encoded picture bytes and Color32 arrays by way of raylib images. Both
 * directions install the raylib log hook first, pin the managed input during the native call, and
 * copy the result into a managed array before the native memory is released. Decode answers null
 * for empty or unreadable data, while EncodePng throws when encoding fails.
 */
using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>Picture decoding and PNG encoding through raylib's image code, which needs no window.</summary>
internal static unsafe class ImageCodec
{
    public static (int Width, int Height, Color32[] Pixels)? Decode(ReadOnlySpan<byte> data, string extension)
    {
        if (data.IsEmpty)
        {
            return null;
        }
        RaylibLog.Install();
        Rl.Image image;
        using (var type = Rl.AnsiStringUtils.ToAnsiBuffer(extension))
        {
            fixed (byte* bytes = data)
            {
                image = Rl.Raylib.LoadImageFromMemory(type.AsPointer(), bytes, data.Length);
            }
        }
        // raylib signals a failed decode by an image without data, not by an exception.
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            return null;
        }
        try
        {
            // Whatever format was decoded becomes four bytes a pixel, which the reinterpretation
            // as Color32 below relies on.
            Rl.Raylib.ImageFormat(&image, Rl.PixelFormat.UncompressedR8G8B8A8);
            var pixels = new Color32[image.Width * image.Height];
            new ReadOnlySpan<Color32>(image.Data, pixels.Length).CopyTo(pixels);
            return (image.Width, image.Height, pixels);
        }
        finally
        {
            Rl.Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Pixels must hold at least width * height entries, as raylib reads that many from the bare
    /// pointer.
    /// </summary>
    public static byte[] EncodePng(int width, int height, Color32[] pixels)
    {
        RaylibLog.Install();
        fixed (Color32* data = pixels)
        {
            var image = new Rl.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = Rl.PixelFormat.UncompressedR8G8B8A8 };
            int size;
            byte* encoded;
            using (var type = Rl.AnsiStringUtils.ToAnsiBuffer(".png"))
            {
                encoded = Rl.Raylib.ExportImageToMemory(image, type.AsPointer(), &size);
            }
            if (encoded == null)
            {
                throw new InvalidOperationException("The picture could not be encoded as PNG.");
            }
            try
            {
                // ToArray copies before the finally block frees raylib's buffer.
                return new ReadOnlySpan<byte>(encoded, size).ToArray();
            }
            finally
            {
                Rl.Raylib.MemFree(encoded);
            }
        }
    }
}
