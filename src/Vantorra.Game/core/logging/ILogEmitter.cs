namespace Vantorra.Game.Core;

/// <summary>A class that passes an emitter id with its log lines.</summary>
public interface ILogEmitter
{
    string LogEmitterId { get; }
}
