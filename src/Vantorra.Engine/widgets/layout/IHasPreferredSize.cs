namespace Vantorra.Engine;

/// <summary>A component that knows how large its element should be to hold its content.</summary>
public interface IHasPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>At the element's present width.</summary>
    float PreferredHeight { get; }
}
