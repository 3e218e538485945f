namespace Engine { public class Placeholder { } }
namespace Engine.Rendering { public class MarkerRendering { } }
namespace Engine.Scenes { public class MarkerScenes { } }
namespace Engine.Tweening { public class MarkerTweening { } }
namespace Engine.Ui { public class MarkerUi { } }
