namespace Pastime.Core;

public sealed class CoreModule : Module;
