// Components without behaviour, which test scenes may carry as markers.

public class DebugSetStage : Component;

public class AnimatorTest : Component;

public class Hotkey : Component;

public class TileGridShowCoordinates : Component;
