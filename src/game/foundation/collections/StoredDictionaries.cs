// The dictionaries that fields filled from asset data are declared with.

[Serializable]
public class DictStringSprite : SerializableDictionary<string, Sprite>;

[Serializable]
public class DictionaryIntString : SerializableDictionary<int, string>;

[Serializable]
public class DictionaryStringInt : DictionaryStringT<int>;

[Serializable]
public class DictionaryStringFloat : DictionaryStringT<float>;

[Serializable]
public class DictionaryStringString : DictionaryStringT<string>;

[Serializable]
public class DictionaryStringSceneObject : DictionaryStringT<SceneObject>;
