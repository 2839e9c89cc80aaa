namespace Vantorra.Game.Gameplay;

/// <summary>Keeps the selected trail behind a character, in a level or on the home page.</summary>
public sealed class PlayerTrail : Component
{
    const float FadeSeconds = 2;

    Template? trailTemplate;
    SceneObject? _trailRd;

    public void UpdateTrail()
    {
        if (GameManager.Instance.shopController.GetSelectedItem("trails") is not ShopItemTrail trail)
        {
            this.ExecuteWithDelay(0, UpdateTrail);
            return;
        }

        trailTemplate = trail.Template;
        Restart();
    }

    public void Restart()
    {
        Detach();
        if (trailTemplate != null)
            _trailRd = SceneObject.Instantiate(trailTemplate, Transform);
    }

    /// <summary>Leaves the trail where it is, to fade.</summary>
    public void Detach()
    {
        if (_trailRd.IsAlive())
        {
            _trailRd.Transform.SetParent(null, keepWorldPose: true);
            _trailRd.Destroy(FadeSeconds);
        }

        _trailRd = null;
    }
}
