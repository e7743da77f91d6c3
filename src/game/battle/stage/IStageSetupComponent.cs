/// <summary>A component that prepares the stage; it registers with <see cref="StageSetup"/> when it is created.</summary>
public interface IStageSetupComponent
{
    /// <summary>Lower runs earlier; see <see cref="IStageSetupOrder"/>.</summary>
    int Order { get; }

    void Setup();
}
