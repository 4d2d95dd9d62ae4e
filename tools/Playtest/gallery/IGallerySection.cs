namespace Emberwing.Playtest;

/// <summary>The pictures of one area of the game. The gallery finds every class that implements this.</summary>
internal interface IGallerySection
{
    IEnumerable<Shot> Shots { get; }
}
