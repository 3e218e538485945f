namespace Engine { public class Placeholder { } }
namespace Engine.Injection { public class MarkerInjection { } }
namespace Engine.Rendering { public class MarkerRendering { } }
namespace Engine.Scenes { public class MarkerScenes { } }
namespace Engine.Signals { public class MarkerSignals { } }
namespace Engine.Tweening { public class MarkerTweening { } }
namespace Engine.Ui { public class MarkerUi { } }
