namespace Vantorra.Workbench;

/// <summary>One feature's screens. Every class of this kind is found by itself.</summary>
public interface IGallery
{
    IEnumerable<GalleryEntry> Entries { get; }
}
