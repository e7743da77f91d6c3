/// <summary>Marks an asset that holds records of type <typeparamref name="T"/>.</summary>
public interface IData<T>;
