namespace Vantorra.Game.Core;

/// <summary>A queue of actions without arguments.</summary>
public sealed class ActionsExecutor : AActionsExecutor<Action>
{
    public void Process() => Process<object?>(static (action, _) => action(), null);
}
