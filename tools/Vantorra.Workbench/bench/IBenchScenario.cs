using System.Text.Json.Nodes;

namespace Vantorra.Workbench;

/// <summary>A screen whose frames are measured. Every class of this kind is found by itself.</summary>
public interface IBenchScenario
{
    /// <summary>The key of its figures.</summary>
    string Name { get; }

    /// <summary>Changes the host of the install, before it starts.</summary>
    Host Configure(Host host) => host;

    /// <summary>Is given a new install that has not started yet, and goes to the screen.</summary>
    void Enter(GameDriver game);

    /// <summary>Keeps the screen busy between two measured frames, through <see cref="Input.Send"/>; not measured.</summary>
    void BeforeFrame(GameDriver game, int frame)
    {
    }

    /// <summary>Adds what the figures need to be understood, once they are measured.</summary>
    void Describe(GameDriver game, JsonObject figures)
    {
    }
}
