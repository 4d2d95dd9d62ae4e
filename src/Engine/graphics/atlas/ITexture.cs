namespace Emberwing.Engine;

/// <summary>Pixels kept wherever the renderer reads them from.</summary>
public interface ITexture : IDisposable
{
    /// <summary>Copies a block in, its top-left corner at (x, y). The pixels go back to a pool once it returns.</summary>
    void Write(int x, int y, Pixels pixels);

    /// <summary>Copies rows of a block as wide as the texture into the same rows of it.</summary>
    void WriteRows(Pixels pixels, int first, int count);
}
