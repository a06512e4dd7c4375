namespace DataManagement { public static class Area; }
namespace Game { public static class Area; }
namespace Service { public static class Area; }
namespace UI { public static class Area; }
