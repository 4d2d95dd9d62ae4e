namespace Emberwing.Battle { }

namespace Emberwing.Data { }

namespace Emberwing.Foundation { }

namespace Emberwing.Screens { }

namespace Emberwing.Shell { }

namespace Emberwing.Weapons { }

namespace Game { }

namespace RovanUtility { }

namespace Scrim { }

namespace Tamber.Data.Json { }

namespace Tamber.Localization { }
