// Shared by every shader. Light is linear and positions are in world space unless a name says otherwise.

const float PI = 3.14159265;

uniform vec3 uEye;
uniform vec3 uHazeColour;
uniform vec2 uHaze; // start, density

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float square(float x) { return x * x; }
float luminance(vec3 colour) { return dot(colour, vec3(0.2126, 0.7152, 0.0722)); }

// A cubic that is within 0.2 % of the sRGB curve, for a fraction of its cost.
vec3 toLinear(vec3 colour) { return colour * (colour * (colour * 0.305306 + 0.682171) + 0.012523); }

// Squeezes light of any strength into 0..1, keeping most precision in the dark.
vec3 packLight(vec3 light) { return sqrt(light / (1.0 + light)); }
vec3 unpackLight(vec3 code) { return code * code / max(1.0 - code * code, 0.01); }

// In 0..1, and unrelated from one pixel to the next.
float whiteNoise(vec2 pixel) {
    vec3 p = fract(pixel.xyx * vec3(0.1137, 0.1371, 0.0973));
    p += dot(p, p.yzx + 31.7);
    return fract((p.x + p.y) * p.z);
}

// The share of a surface's own light that gets through the haze.
float clarity(vec3 position) { return exp(-uHaze.y * max(distance(position, uEye) - uHaze.x, 0.0)); }
