namespace Vexmoor.Game.Battle { internal static class Placeholder; }
namespace Vexmoor.Game.Cave { internal static class Placeholder; }
namespace Vexmoor.Game.Core { internal static class Placeholder; }
namespace Vexmoor.Game.Economy { internal static class Placeholder; }
namespace Vexmoor.Game.Gear { internal static class Placeholder; }
namespace Vexmoor.Game.Online { internal static class Placeholder; }
namespace Vexmoor.Game.Pets { internal static class Placeholder; }
namespace Vexmoor.Game.SideModes { internal static class Placeholder; }
