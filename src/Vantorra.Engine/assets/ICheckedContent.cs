namespace Vantorra.Engine;

/// <summary>A content file's root record that has rules beyond its shape.</summary>
public interface ICheckedContent
{
    /// <summary>Called by the loader; throws through <see cref="ContentException.Require"/>.</summary>
    void Check();
}
