namespace Vantorra.Game.Core;

/// <summary>Per-frame calls for plain objects.</summary>
public static class UpdateScheduler
{
    /// <summary>A component that passes each frame's time step on.</summary>
    public sealed class Updater : Component
    {
        public event Action<float>? OnUpdate;

        protected override void OnFrame() => OnUpdate?.Invoke(Time.DeltaTime);
    }
}
