namespace Vantorra.Game.Gameplay;

/// <summary>Puts a colour theme on the sky and the shared materials.</summary>
public sealed class ColorChanger : Component
{
    public const string LOG_EMITTER_ID = "ColorChanger";

    const int ChallengeTheme = -1;
    const int RaceTheme = -2;
    const int SeasonalTheme = -3;

    public List<LevelColors> levelColors = Themes.Load().levelColors;
    public LevelColors challengeLevelColor = Themes.Load().challengeLevelColor;
    public LevelColors raceLevelColor = Themes.Load().raceLevelColor;

    /// <summary>An index into <see cref="levelColors"/>; negative for a mode's or an event's own theme.</summary>
    public int selectedColors;

    /// <summary>The stage length that the level number shows. The rotation of themes does not use it.</summary>
    public int NbLevelsToChange = 10;

    public Camera? cameraBackground;
    public Material fadeBackGroundMaterial = ThemeMaterials.FadeBackground;
    public Material shadowsMaterial = ThemeMaterials.Shadows;
    public Material targetsBackgroundMaterial = ThemeMaterials.TargetsBackground;
    public Material finishLightMaterial = ThemeMaterials.FinishLight;
    public Material wallsReflectionMaterial = ThemeMaterials.WallsReflection;

    /// <summary>The current level of the current mode.</summary>
    public Func<int> currentLevel = () => 1;

    public void SetDefaultColor() => Select(0, levelColors[0]);

    public void SetChallengeColor() => Select(ChallengeTheme, challengeLevelColor);

    public void SetRaceColor() => Select(RaceTheme, raceLevelColor);

    public void SetSeasonalEventColor(LevelColors levelColor) => Select(SeasonalTheme, levelColor);

    /// <summary>Shows theme <paramref name="i"/> without selecting it or, for any other number, selects the current level's.</summary>
    public void SetLevelColor(int i = -1, bool force = false)
    {
        int count = levelColors.Count;
        if (i >= 0 && i < count)
        {
            Apply(levelColors[i]);
            return;
        }

        // A theme lasts as many levels as there are themes.
        int index = Math.Max(0, currentLevel() - 1) / count % count;
        if (force || index != selectedColors)
            Select(index, levelColors[index]);
    }

    /// <summary>A rotating theme; -1 is the selected one, which is the first while a mode shows its own.</summary>
    public LevelColors GetSelectedLevelColor(int i = -1) =>
        levelColors[Math.Clamp(i == -1 ? selectedColors : i, 0, levelColors.Count - 1)];

    protected override void OnCreated() => SetDefaultColor();

    void Select(int index, LevelColors theme)
    {
        selectedColors = index;
        Apply(theme);
    }

    void Apply(LevelColors theme)
    {
        cameraBackground?.BackgroundColor = theme.CameraBackgroundColor;
        fadeBackGroundMaterial.Color = theme.EffectBackgroundColor;
        shadowsMaterial.Color = theme.ShadowColor;
        targetsBackgroundMaterial.Color = theme.TargetsBackgroundColor;
        finishLightMaterial.Color = theme.FinishLightColor;
        wallsReflectionMaterial.Color = theme.WallsReflectionColor;
    }
}
