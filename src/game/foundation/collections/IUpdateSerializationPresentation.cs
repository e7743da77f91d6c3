/// <summary>A container whose stored form must be brought up to date after code has filled it.</summary>
public interface IUpdateSerializationPresentation
{
    void UpdateSerializationPresentation();
}
