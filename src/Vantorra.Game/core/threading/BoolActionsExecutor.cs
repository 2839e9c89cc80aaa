namespace Vantorra.Game.Core;

/// <summary>A queue of actions that take a flag.</summary>
public sealed class BoolActionsExecutor : AActionsExecutor<Action<bool>>
{
    public void Process(bool parameter) => Process(static (action, flag) => action(flag), parameter);
}
