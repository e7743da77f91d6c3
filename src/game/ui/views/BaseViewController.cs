/// <summary>Drives a background screen that has no logic of its own.</summary>
public class BaseViewController : ViewController<View>;
