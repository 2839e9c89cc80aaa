namespace Vantorra.Workbench;

/// <summary>Of the swings of a steady run, after how many a character that is then left alone falls out of the view.</summary>
public readonly record struct LeftAloneFalls(int Falls, int Swings);
