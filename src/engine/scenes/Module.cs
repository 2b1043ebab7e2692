namespace Pastime.Engine;

public abstract class Module;
