namespace Vantorra.Workbench;

/// <summary>One command of the workbench. Every class of this kind is found by itself.</summary>
public interface ICommand
{
    /// <summary>The command's name, then its own arguments.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>False makes the workbench exit with a failure.</summary>
    bool Run(Arguments arguments, LaunchOptions options);
}
