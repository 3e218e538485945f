namespace Engine.Injection;

/// <summary>A service bound as this is initialized once, in binding order, after all eager services exist.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service bound as this is called once a frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>A service bound as this is called once a frame, after every update.</summary>
public interface ILateTickable
{
    void LateTick();
}
