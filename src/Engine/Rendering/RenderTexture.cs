namespace Engine.Rendering;

/// <summary>
/// An off-screen picture a camera draws into (<see cref="Camera.TargetTexture"/>) and a material can then show.
/// Its GPU storage is made by the window's renderer on first use and freed by <see cref="Release"/>.
/// </summary>
public sealed class RenderTexture : Texture
{
    private int _width;
    private int _height;

    public RenderTexture(int width, int height, int depthBits = 24)
    {
        Resize(width, height);
        DepthBits = depthBits;
    }

    public override int Width => _width;

    public override int Height => _height;

    /// <summary>Bits of the depth buffer (0 for none); the window renderer always gives a 24-bit one when above 0.</summary>
    public int DepthBits { get; }

    /// <summary>Grows on every resize or release; the renderer remakes its storage when it changes.</summary>
    public int Version { get; private set; }

    /// <summary>Changes the size; the contents are lost.</summary>
    public void Resize(int width, int height)
    {
        if (width < 1 || height < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A render texture is at least one pixel wide and high.");
        }
        _width = width;
        _height = height;
        Version++;
    }

    /// <summary>Frees the GPU storage; it is made again when the texture is next drawn into.</summary>
    public void Release() => Version++;
}
