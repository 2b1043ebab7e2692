namespace Pastime.Engine;

/// <summary>The game's clock. Every frame is equally long, whatever the monitor does.</summary>
public static class Time
{
    public const int DefaultFrameRate = 60;
    public const float PhysicsStep = 0.02f;

    /// <summary>Allows for rounding, so that a wait of a whole number of frames takes exactly that many.</summary>
    internal const double Slack = 1e-5;

    private static readonly SceneSetting<int> frameRate = new(DefaultFrameRate);
    private static float frameDelta;
    private static double physicsTime;

    /// <summary>
    /// Updates a second. A value of 0 or less means the default. It lasts as long as the scene that is current when it is set.
    /// </summary>
    public static int FrameRate
    {
        get => frameRate.Value;
        set => frameRate.Value = value > 0 ? value : DefaultFrameRate;
    }

    /// <summary>Covers physics, waits and tweens from the next frame on; 0 pauses them.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The game time that this frame covers, or the step when read inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta => 1f / FrameRate;

    /// <summary>Seconds of game time since the program began.</summary>
    public static float Now => (float)(InPhysicsStep ? physicsTime : Elapsed);

    /// <summary>Seconds since the program began, whatever the time scale; like game time, it stands while play stands still.</summary>
    public static float RealTime => (float)RealElapsed;

    /// <summary>Seconds since the program began, whatever play did: the clock of what watches the program from outside.</summary>
    public static float Uptime => (float)UptimeElapsed;

    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies past the last physics step, as a share of a step.</summary>
    public static float PhysicsLag => Maths.Clamp01((float)((Elapsed - physicsTime) / PhysicsStep));

    internal static double Elapsed { get; private set; }
    internal static double RealElapsed { get; private set; }
    internal static double UptimeElapsed { get; private set; }

    internal static double On(bool realTime) => realTime ? RealElapsed : Elapsed;

    internal static void BeginFrame()
    {
        FrameCount++;
        frameDelta = Standstill.IsOn ? 0 : RealDelta * Scale;
        Elapsed += frameDelta;
        RealElapsed += Standstill.IsOn ? 0 : RealDelta;
        UptimeElapsed += RealDelta;
    }

    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = physicsTime + PhysicsStep <= Elapsed + Slack;
        if (InPhysicsStep)
            physicsTime += PhysicsStep;
        return InPhysicsStep;
    }

    internal static void Reset()
    {
        (Scale, FrameCount, InPhysicsStep) = (1, 0, false);
        (frameDelta, physicsTime, Elapsed, RealElapsed, UptimeElapsed) = (0, 0, 0, 0, 0);
    }
}
