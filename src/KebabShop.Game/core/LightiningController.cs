using KebabShop.Engine.Effects;

namespace KebabShop.Game.Core;

/// <summary>
/// Day and night light: at the end of the day the scene dims and the shop sign's spot light flickers on for two
/// seconds, then stays lit; the morning light brings the day back and switches the sign off.
/// </summary>
public sealed class LightiningController : CustomBehaviour
{
    public const float MorningIntensity = 0.8f;
    public const float NightIntensity = 0.2f;
    public const float SpotLightFullIntensity = 2.56f;

    /// <summary>The scene's main light.</summary>
    public Light2D DirectionalLight;

    /// <summary>The shop sign's spot light, on at night only.</summary>
    public Light2D SpotLight;

    private bool HasSettedAsNight;
    private float LightiningOpeningTime = 2f;
    private float timer;

    /// <summary>The night flicker is running.</summary>
    public bool IsFlickering => HasSettedAsNight;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        timer = 0f;
        HasSettedAsNight = false;
        GameManager.TimeController.OnDayIsOver += SetLightAsNight;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.TimeController != null) GameManager.TimeController.OnDayIsOver -= SetLightAsNight;
    }

    public void SetLightAsNight()
    {
        HasSettedAsNight = true;
        if (DirectionalLight != null) DirectionalLight.Intensity = NightIntensity;
        SpotLight?.SceneObject.SetActive(true);
    }

    /// <summary>Called by both buttons of the end-of-day report.</summary>
    public void SetLightAsMorning()
    {
        if (DirectionalLight != null) DirectionalLight.Intensity = MorningIntensity;
        SpotLight?.SceneObject.SetActive(false);
    }

    // Runs in every game state.
    protected override void OnUpdate()
    {
        if (!HasSettedAsNight) return;
        if (timer > LightiningOpeningTime)
        {
            timer = 0f;
            HasSettedAsNight = false;
            if (SpotLight != null) SpotLight.Intensity = SpotLightFullIntensity;
            return;
        }
        if (SpotLight != null) SpotLight.Intensity = Triangle((float)Time.TimeSinceStart * 10f, SpotLightFullIntensity);
        timer += Time.DeltaTime;
    }

    /// <summary>Up from 0 to <paramref name="height"/> and back down as <paramref name="x"/> grows; period 2 × height.</summary>
    public static float Triangle(float x, float height)
    {
        var phase = x % (2f * height);
        if (phase < 0f) phase += 2f * height;
        return phase <= height ? phase : 2f * height - phase;
    }
}
